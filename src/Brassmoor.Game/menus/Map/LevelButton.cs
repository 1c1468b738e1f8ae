/*
 * Shows one tower's medal, road and marker, and plays the changes a won battle brings. The map
 * initializes it once from its node name and the saved profile, then shows or hides it with its
 * road and its linked challenge tower. A newly opened tower runs from animateRoad to playAnimGrow,
 * and the events of the growth animation end in onCompleteGrowAni. A better medal runs from
 * prepareLevelComplete, which covers the new one, to animateComplete, which fades the cover away.
 * stopAnimation cuts either short when the map leaves.
 */
namespace Brassmoor.Game;

/// <summary>A tower of the world map, named "level" or "challenge" and its number, with the road that leads to it.</summary>
public sealed class LevelButton : MouseInteractive
{
    /// <summary>
    /// Bronze to Gold equal the star counts 1 to 3, so a level's saved stars can go to setState
    /// unchanged.
    /// </summary>
    public const int Bronze = 1, Silver = 2, Gold = 3, Next = 4, Challenge = 5, ChallengeWon = 6;

    const string LevelPrefix = "level", ChallengePrefix = "challenge";

    // The tower after these stands for many challenges, so it is never shown as won.
    const int SingleChallenges = 5;

    [Wired] public Template smallPartsInst = null!;

    /// <summary>Plays the growth. Its sprite also shows the old medal while a new one fades in.</summary>
    [Wired] public SpriteAnimator aniGrow = null!;

    [Wired] public Sprite shadow = null!;
    public string textureName = "tw_bronz";

    /// <summary>The challenge tower that opens when this level is won.</summary>
    public LevelButton? chaButton;

    public MapRoad? road;
    public Sprite? yellowCircle;
    public bool isChallenge;
    public int index;
    Map map = null!;
    bool initialized;
    /// <summary>
    /// Kept between the stages of one growth; the next animateRoad overwrites them, with null if it
    /// is given none.
    /// </summary>
    Action? onCompleteRoad, onCompleteGrow;

    public Sprite Medal => field ??= Require<Sprite>();

    public void initialize(Map owner)
    {
        if (initialized) return;
        (map, initialized) = (owner, true);
        road?.initialize();
        isChallenge = Node.Name.StartsWith(ChallengePrefix, StringComparison.Ordinal);
        // Names count from 1 and indexes from 0: "level7" gives 6 and "challenge3" gives 2. A name
        // whose remainder is not a number makes int.Parse throw.
        index = int.Parse(Node.Name[(isChallenge ? ChallengePrefix : LevelPrefix).Length..]) - 1;

        var profile = Saves.curSaves;
        if (isChallenge)
        {
            // The index is tested first, so the profile's challenge stars are not read for the
            // tower that stands for many.
            var isWon = index < SingleChallenges && profile.starsChallenge[index] > 0;
            yellowCircle = map.yellowCircle.Build().At(0, 15, .1f).Require<Sprite>();
            Node.Add(yellowCircle);
            yellowCircle.Visible = !isWon;
            setState(isWon ? ChallengeWon : Challenge);
        }
        else
        {
            // The level to be played next is red, whatever stars it has.
            setState(index == profile.levelIndex ? Next : profile.stars[index]);
        }
        Node.At(MathF.Round(Node.X), MathF.Round(Node.Y));
    }

    public void setState(int state) => Medal.Show(textureName = FrameOf(state));

    public void show(bool showChallenge)
    {
        Node.Active = true;
        road?.show(setAlpha1: true, isChallenge);
        // Passing false keeps the challenge tower from showing a further tower of its own.
        if (showChallenge) chaButton?.show(false);
        else chaButton?.hide();
    }

    public void hide()
    {
        Node.Active = false;
        road?.hide();
        chaButton?.hide();
    }

    public void showFade() => road?.showFade();

    /// <summary>Draws the road dot by dot, then raises the tower.</summary>
    public void animateRoad(Action? onRoad, Action? onGrown)
    {
        (onCompleteRoad, onCompleteGrow) = (onRoad, onGrown);
        // Without a road the tower goes straight on to its growth, so both callbacks still come.
        if (road is null) onCompleteAnimRoad();
        else road.animate(onCompleteAnimRoad, isChallenge);
    }

    public void animateRoadFade() => road?.animateFade();

    public void onCompleteAnimRoad()
    {
        // Called before the growth starts, so what the map hangs on it, the fading in of the next
        // tower's road, runs while this tower rises.
        onCompleteRoad?.Invoke();
        playAnimGrow();
    }

    public void playAnimGrow()
    {
        (Node.Active, shadow.Alpha) = (true, 0);
        // The marker would otherwise stand over a tower that is not there yet. onCompleteGrowAni
        // brings it back.
        yellowCircle?.Node.Active = false;
        ShowStandIn();
        aniGrow.Play();
    }

    public void onCompleteGrowAni()
    {
        // A missing marker means a campaign tower, which gets the map's red circle and reports at
        // once. A challenge tower reports after its own marker has faded in for a second.
        if (yellowCircle is null)
        {
            map.showRedCircle();
            onCompleteGrow?.Invoke();
            return;
        }
        (yellowCircle.Node.Active, yellowCircle.Alpha) = (true, 0);
        yellowCircle.FadeTo(1, 1).Then(onCompleteGrow);
    }

    /// <summary>Covers the new medal with the one it replaces.</summary>
    public void prepareLevelComplete()
    {
        var before = Saves.curSaves.aniCompleteLevelPrevStars;
        aniGrow.Stop();
        // Going from one star to three, the cover shows bronze while the gold medal waits at alpha
        // 0. With no stars before, the cover is the red tower.
        aniGrow.Sprite.Show(FrameOf(isChallenge ? Challenge : before is Bronze or Silver ? before : Next));
        ShowStandIn();
        // A first win is what opens the challenge tower, so it stays hidden until the map animates
        // its road.
        if (before == 0) chaButton?.hide();
    }

    public void animateComplete(Action? onCompleteAnim)
    {
        Burst(height: 20, tilt: -34);
        Burst(height: 35, tilt: 29);
        aniGrow.Sprite.FadeTo(0, 1);
        Medal.FadeTo(1, 1).Then(onCompleteAnim);
        SoundManager.playUpgradeCannonLaboratory();
    }

    /// <summary>Drops whatever was to follow, and leaves the tower whole rather than half faded.</summary>
    public void stopAnimation()
    {
        road?.stopAnimation();
        aniGrow.Stop();
        foreach (var sprite in (Sprite[])[aniGrow.Sprite, Medal, shadow])
        {
            // Tweens stop before the alpha is set, or a running fade would write over it.
            sprite.StopTweens();
            sprite.Alpha = 1;
        }
        aniGrow.Node.Active = false;
        yellowCircle?.Node.Active = true;
    }

    static string FrameOf(int state) => state switch
    {
        Silver => "tw_silver",
        Gold => "tw_gold",
        Next => "tw_red",
        Challenge => "tw_challenge",
        ChallengeWon => "tw_challenge_win",
        _ => "tw_bronz",
    };

    void ShowStandIn() => (Medal.Alpha, aniGrow.Node.Active, aniGrow.Sprite.Alpha) = (0, true, 1);

    void Burst(float height, float tilt)
    {
        var burst = smallPartsInst.Build().At(Node.X, Node.Y + height, Node.Z - .1f).Turned(tilt).With(new AutoRemoveParticleSystem());
        // The burst joins the tower's parent because its position was given in the parent's
        // coordinates.
        Node.Parent!.Add(burst);
        burst.Require<Particles>().Play();
    }
}
