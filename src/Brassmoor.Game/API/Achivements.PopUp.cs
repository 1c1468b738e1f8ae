/*
 * Shows the awarded achievements on one plate, one at a time. showAchivement queues a number and
 * calls showAch only when state is Idle; after that OnGone calls showAch again until achToShow is
 * empty. Each plate slides in for .7 seconds, holds for 4 and slides out for .7.
 */
namespace Brassmoor.Game;

public sealed partial class Achivements
{
    const int Idle = 0, Showing = 1;
    const float SlideTime = .7f, HoldTime = 4;

    [Wired] public Node container = null!, particlesR = null!, particlesR2 = null!, particlesL = null!;
    [Wired] public Template achPartsPrefab = null!;
    [Wired] public Text txtName = null!, txtDescription = null!;
    [Wired] public Sprite icon = null!;
    public int state;

    /// <summary>Awarded and not yet shown, oldest first.</summary>
    public readonly List<int> achToShow = [];

    /// <summary>Words an achievement's plate, moving both texts up for a description of three lines.</summary>
    public static void Inscribe(Text title, string titleKey, Text description, string descriptionKey)
    {
        // The texts are set before linesCount is read, so that the new description is measured:
        // three lines give heights 62 and 84, any other count 48 and 75.
        title.SetKey(titleKey);
        description.SetKey(descriptionKey);
        (description.Node.Y, title.Node.Y) = description.Require<SpriteFontAutoSize>().linesCount == 3 ? (62, 84) : (48, 75);
    }

    void showAch()
    {
        // The queue must not be empty here; both callers see to that.
        var number = achToShow[0];
        achToShow.RemoveAt(0);
        (container.Active, state) = (true, Showing);
        Inscribe(txtName, names[number], txtDescription, descriptions[number]);
        icon.Show("Achievement_" + imgs[number]);

        // It comes down from the top of the menu, and in from the left of a battle.
        var (screen, isInMenu) = (World.MainCamera!.Visible, World.Scenes.Current == "main menu");
        Node.At(isInMenu ? 0 : screen.X - 190, isInMenu ? screen.Top + 10 : 100);
        // An offset from the place just given to the node; moving back to zero puts the plate out
        // of view again.
        var shown = isInMenu ? new Vector3(0, -100, 0) : new(Utilites.currentDevice == CurrentDevice.IPAD ? 400 : 370, 0, 0);
        container.MoveTo(shown, SlideTime).Eased(Ease.OutBack)
            .Then(() => container.MoveTo(Vector3.Zero, SlideTime).Delayed(HoldTime).Then(OnGone));

        // The three marks only lend their place and rotation; new particles are built at each for
        // every plate.
        foreach (var mark in new[] { particlesR, particlesR2, particlesL })
            Node.Add(achPartsPrefab.Build().At(mark.X, mark.Y, mark.Z).Turned(mark.Rotation).With(new AutoRemoveParticleSystem()));
        SoundManager.playAchivementOpen();
    }

    void OnGone()
    {
        (state, container.Active) = (Idle, false);
        if (achToShow.Count > 0) showAch();
    }
}
