/*
 * Holds the encyclopedia's three pages and swaps them by tab. initialize must run once before use:
 * it wires the tabs, fills the enemy and cannon pages and starts on the enemies. A tab click sets
 * nextContainer and fades the current page out; when the fade ends, ShowNextContainer brings in
 * the new one. state is Switching between the two, which keeps a second click from changing
 * nextContainer halfway.
 */
namespace Brassmoor.Game;

/// <summary>The encyclopedia: a page with a tab each for the enemies, the cannons and help.</summary>
public sealed class PanelEnc : CameraPage
{
    const int Resting = 0, Switching = 1;

    public int state;
    [Wired] public Node ipadGear1 = null!, ipadGear2 = null!;
    [Wired] public Node containerTop = null!, containerBottom = null!;
    [Wired] public exButtonText btBack = null!;
    [Wired] public exButton btCannons = null!, btEnemies = null!, btHelp = null!;
    [Wired] public Node containerCannons = null!, containerEnemies = null!, containerHelp = null!;
    public exButton? btCurSelected;
    public Node containerCurrent = null!, nextContainer = null!;
    public Vector3 centerPos;
    string normTexture = "";

    public PanelEncContainerCannons Cannons => containerCannons.Require<PanelEncContainerCannons>();

    public PanelEncContainerEnemies Enemies => containerEnemies.Require<PanelEncContainerEnemies>();

    public void initialize(MainMenu mm)
    {
        // Only these two phone screens shift the top and bottom parts; other sizes keep the
        // scene's layout.
        if (Utilites.isPhone && Utilites.cameraSize == Utilites.cameraSizeIPhone) (containerTop.Y, containerBottom.Y) = (-39, -50);
        if (Utilites.isPhone && Utilites.cameraSize == Utilites.cameraSizeIPhone5) (containerTop.Y, containerBottom.Y) = (-63, -60);

        mainMenu = mm;
        btBack.onClick += hide;
        foreach (var tab in new[] { btCannons, btEnemies, btHelp })
            tab.onClick += HandleBtToweronMouseDown;

        containerCannons.Active = containerHelp.Active = false;
        (containerCurrent, centerPos) = (containerEnemies, containerEnemies.Position);
        MarkSelected(btEnemies);
        Enemies.initialize();
        Cannons.initialize(mm);
        // centerPos was taken before this change of depth, but only its X and Y are used later.
        containerEnemies.Z = containerHelp.Z = -2;
    }

    public void show() => Open(MainMenuState.ENCICLOPEDIA);

    public void hide(object? sender, EventArgs e) => Close();

    public void HandleBtToweronMouseDown(object? sender, EventArgs e)
    {
        // Must come before MarkSelected, or a click during the fade would light a tab whose page
        // is not coming.
        if (state == Switching) return;
        MarkSelected((exButton)sender!);
        // A sender that is neither the enemies' nor the cannons' tab leads to help.
        nextContainer = sender == btEnemies ? containerEnemies : sender == btCannons ? containerCannons : containerHelp;
        if (nextContainer == containerCurrent) return;

        ipadGear1.Require<GearsRotator>().addSpeed = ipadGear2.Require<GearsRotator>().addSpeed = 200;
        state = Switching;
        if (nextContainer == containerEnemies) Enemies.initTextures();
        // The swap is the fade's callback, so the old page is switched off only once it has faded.
        containerCurrent.Require<AlphaController>().hide(.3f, ShowNextContainer);
        SoundManager.playWindow();
    }

    void MarkSelected(exButton tab)
    {
        // The old tab gets its texture back before normTexture is overwritten. This order also
        // lets the same tab be passed twice without its lit texture being stored as the normal
        // one.
        if (btCurSelected is not null) (btCurSelected.Enabled, btCurSelected.normalTexture) = (true, normTexture);
        (btCurSelected, normTexture) = (tab, tab.normalTexture);
        (tab.normalTexture, tab.Enabled) = (tab.overTexture, false);
    }

    void ShowNextContainer()
    {
        (state, containerCurrent.Active) = (Resting, false);
        // Every page is moved to the place of the enemies' page, wherever it lay in the scene.
        containerCurrent = nextContainer.At(centerPos.X, centerPos.Y);
        containerCurrent.Active = true;
        containerCurrent.Require<AlphaController>().show(.7f, null, fromZero: true);
    }
}
