/*
 * Runs the eye laser as a state machine that updateEye steps once a frame while the level is in
 * GAME. Rest turns EYE_IDLE into EYE_READY, startEyeStrike moves to EYE_OPENING, and from there
 * StepOpening, StepLaser and StepClosing lead through EYE_ACTIVE and EYE_CLOSING back to EYE_IDLE.
 * The leaves' current frame is shared state: openEye and closeEye move it as routines, and the
 * steps read it to learn when to go on. The electro wave uses those two routines as well, without
 * touching eyeState.
 */
namespace Brassmoor.Game;

// The eye laser: the leaves open, the player steers the ray for eight seconds, and the leaves close.
public sealed partial class Tower
{
    public const int EYE_IDLE = 0, EYE_OPENING = 1, EYE_ACTIVE = 2, EYE_CLOSING = 3, EYE_READY = 4;
    public const float RayLength = 145;
    const float PupilReach = 20, PupilFadeTime = .8f;

    /// <summary>The leaves, shut on their first frame and open on their last. The first leads and the others copy it.</summary>
    [Wired] public MovieClip[] eyeSegments = new MovieClip[10];

    [Wired] public MovieClip eyeLensEff = null!;

    /// <summary>The pupil's pivot, the pupil and the ball behind it.</summary>
    [Wired] public Node eyeEyeParent = null!, eyeEye = null!, eyeMG = null!;

    /// <summary>The ray, the blaze at its end, the sparks, the reticle and the bar of the time left.</summary>
    [Wired] public Sprite eyeRay = null!, eyeBzz = null!, eyeIskr = null!, eyeTarget = null!, eyeProgress = null!;

    /// <summary>None once the player has fired.</summary>
    public AlphaController? eyeLaserMoveHint;

    /// <summary>
    /// Y keeps what initialize read from the reticle, while X is set afresh as the eye opens.
    /// </summary>
    public Vector3 eyeTargetDeafultPos;
    public int eyeState;

    /// <summary>The milliseconds of rest that make the tower impatient, and those for which the eye stays open.</summary>
    public float eyeAddTime = 60000, eyeActiveTime = 8000;

    /// <summary>
    /// Both count milliseconds upwards: the first towards eyeAddTime in EYE_IDLE, the second
    /// towards eyeActiveTime in EYE_ACTIVE.
    /// </summary>
    public float eyeAddCounter, eyeActiveCounter;
    public bool restoreUpgrades;

    /// <summary>Where the ray ends among the enemies, however the view is zoomed or shifted.</summary>
    public Vector3 RayEnd => level.scaleContainer.ToLocal(eyeBzz.Node.WorldPosition);

    MovieClip LeadingLeaf => eyeSegments[0];
    bool AreLeavesOpen => LeadingLeaf.currentFrame == LeadingLeaf.totalFrames;
    bool AreLeavesShut => LeadingLeaf.currentFrame == 1;
    AudioSource RaySound => field ??= Require<AudioSource>();

    /// <summary>
    /// EYE_READY does not count, since the leaves are still shut and no strike has begun.
    /// </summary>
    public bool isEyeActive() => eyeState is EYE_OPENING or EYE_ACTIVE or EYE_CLOSING;

    public void startEyeStrike()
    {
        if (level.state != GameState.GAME) return;
        eyeState = EYE_OPENING;
        eyeEye.Active = eyeMG.Active = eyeProgress.Node.Active = true;
        var pupil = eyeEye.Require<Sprite>();
        pupil.Alpha = 0;
        pupil.FadeTo(1, PupilFadeTime);
        eyeProgress.Scale = Vector2.One;
        Run(openEye(null));
        level.bottomMenu.hideAll();
        // Must be noted before the menu is hidden, so that StepClosing knows whether to bring it
        // back.
        restoreUpgrades = level.bottomMenuUpgr.state == 1;
        level.bottomMenuUpgr.hideAll();
    }

    /// <summary>
    /// Waits half a frame's time per step, so the leaves open at twice the clip's own rate and
    /// close at the plain rate. It goes on from the frame they are at; if they are already open,
    /// onComplete runs straight after the sound.
    /// </summary>
    public IEnumerable<Wait> openEye(Action? onComplete)
    {
        SoundManager.playEyeOpen();
        while (!AreLeavesOpen)
        {
            ShowLeaves(LeadingLeaf.currentFrame + 1);
            yield return Wait.Seconds(.5f / LeadingLeaf.fps);
        }
        onComplete?.Invoke();
    }

    public IEnumerable<Wait> closeEye()
    {
        stopEyeSound();
        SoundManager.playEyeClose();
        while (!AreLeavesShut)
        {
            ShowLeaves(LeadingLeaf.currentFrame - 1);
            yield return Wait.Seconds(1 / LeadingLeaf.fps);
        }
    }

    public void updateEye()
    {
        mover();
        // Stands before the gameStarted check, so a challenge with a constant eye has its rest
        // counter filled even before the game starts.
        if (level.levelManager.isChallenge && LevelChallengeSettings.eye == "always") KeepEyeOpen();
        if (!level.levelManager.gameStarted) return;
        switch (eyeState)
        {
            case EYE_IDLE when level.levelManager.isSwEyeOn: RestEye(); break;
            case EYE_OPENING: StepOpening(); break;
            case EYE_ACTIVE: StepLaser(); break;
            case EYE_CLOSING: StepClosing(); break;
        }
        if (eyeState is EYE_OPENING or EYE_ACTIVE or EYE_READY)
        {
            // Set anew each frame, so the gears cannot run down in these states. It also overrides
            // any time that taps have wound up.
            headGearTime = floorGearTime = 500;
            if (level.everyMs(1000)) PuffIfIdle(tube3);
            if (level.everyMs(1500)) PuffIfIdle(tube4);
        }
    }

    /// <summary>The pupil follows the pointer, and narrows towards the rim as if it were on a ball.</summary>
    public void mover()
    {
        if (eyeState == EYE_IDLE) return;
        // Outside EYE_ACTIVE the gaze is zero, which brings the pupil back to the middle and its
        // heading to 0.
        var gaze = eyeState == EYE_ACTIVE ? (head.ToLocal(MousePos.pos) - eyeEyeParent.Position).AsVector2() : Vector2.Zero;
        eyeEyeParent.Rotation = Heading(gaze);
        // Covers a tenth of the remaining way each frame: with the pointer beyond reach, X goes 0,
        // 2, 3.8 and so on towards 20.
        eyeEye.X += (MathF.Min(gaze.Length(), PupilReach) - eyeEye.X) / 10;
        // With the pointer within reach and X at 10, the width is 1 - 10 / 20 / 2 = .75. Beyond
        // reach it is .5 at once, wherever the pupil has got to.
        eyeEye.Require<Sprite>().Scale = new(gaze.Length() > PupilReach ? .5f : 1 - eyeEye.X / PupilReach / 2, 1);
        PutOver(eyeLensEff, eyeEye.WorldPosition);
    }

    public void hideLaser() => eyeRay.Visible = eyeBzz.Visible = eyeIskr.Visible = eyeTarget.Visible = false;

    public void stopEyeSound() => RaySound.Stop();

    public void showLaserHint()
    {
        // Only a hint that exists and is still inactive gets past, so StepLaser can call this each
        // frame and the fade starts once.
        if (eyeLaserMoveHint is not { Node.Active: false } hint) return;
        hint.At(eyeTargetDeafultPos.X - 18, eyeTargetDeafultPos.Y + 75).Node.Active = true;
        hint.show(.5f, null, fromZero: true);
    }

    /// <summary>
    /// Dropping the reference leaves showLaserHint nothing to show later. StepClosing calls this
    /// too, so the hint is used up by one strike even if the player does not fire.
    /// </summary>
    public void hideLaserHint()
    {
        eyeLaserMoveHint?.hideAndDestroy(.5f);
        eyeLaserMoveHint = null;
    }

    void ResetEye()
    {
        PutLaserAway();
        eyeEye.Active = eyeMG.Active = false;
        ShowLeaves(1);
        (eyeState, eyeAddCounter) = (EYE_IDLE, 0);
    }

    /// <summary>
    /// Fills the rest counter, restarts the laser's time each frame so that it does not run out,
    /// and starts a strike from any state but EYE_OPENING and EYE_ACTIVE.
    /// </summary>
    void KeepEyeOpen()
    {
        if (eyeState == EYE_IDLE) eyeAddCounter = eyeAddTime;
        if (eyeState == EYE_ACTIVE) eyeActiveCounter = 0;
        else if (eyeState != EYE_OPENING && level.levelManager.gameStarted) startEyeStrike();
    }

    void RestEye()
    {
        eyeAddCounter = MathF.Min(eyeAddCounter + Level.deltaTime, eyeAddTime);
        if (eyeAddCounter >= eyeAddTime) eyeState = EYE_READY;
    }

    void StepOpening()
    {
        // The reticle waits under the button that the player has just pressed.
        eyeTargetDeafultPos.X = level.scaleContainer.ToLocal(level.panelRight.bt1.WorldPosition).X;
        eyeTarget.Node.Position = eyeTargetDeafultPos;
        eyeTarget.Visible = true;
        // The routine started by startEyeStrike moves the leaves; this step only waits for their
        // last frame.
        if (!AreLeavesOpen) return;
        (eyeState, eyeActiveCounter) = (EYE_ACTIVE, 0);
        eyeLensEff.Node.Active = true;
    }

    void StepLaser()
    {
        showLaserHint();
        if (Input.IsHeld()) FireRay();
        else CutRay();

        // The bar shows the share of time left: after 2000 of 8000 milliseconds it is .75 wide.
        eyeProgress.Scale = new(1 - Math.Clamp(eyeActiveCounter / eyeActiveTime, 0, 1), 1);
        eyeActiveCounter += Level.deltaTime;
        if (eyeActiveCounter < eyeActiveTime) return;
        eyeState = EYE_CLOSING;
        PutLaserAway();
        SoundManager.playEyeClose();
        eyeEye.Require<Sprite>().FadeTo(0, PupilFadeTime);
    }

    void StepClosing()
    {
        stopEyeSound();
        hideLaserHint();
        // A strike does not end through closeEye. The leaves go back here, a frame each 41
        // milliseconds, and so stand still while the level is out of GAME.
        if (level.everyMs(41) && !AreLeavesShut) ShowLeaves(LeadingLeaf.currentFrame - 1);
        if (level.helps.currentHint == Hint.LightningGuns) level.helps.hideHint();
        if (!AreLeavesShut) return;

        eyeEye.Active = eyeMG.Active = false;
        // The menu returns only if the strike had hidden it and a cannon still stands in the lift.
        if (restoreUpgrades && getCannonByCell(0, ShaftCol) is { IsRidingLift: false } cannon) level.bottomMenuUpgr.show(cannon);
        (eyeState, eyeAddCounter) = (EYE_IDLE, 0);
        level.btEye.progress = 0;
    }

    void FireRay()
    {
        hideLaserHint();
        eyeRay.Visible = eyeBzz.Visible = true;
        PutOver(eyeTarget, MousePos.pos);
        PutOver(eyeRay, eyeEye.WorldPosition);
        // Measured after the reticle and the ray have been placed. The blaze's position counts as
        // an offset from the reticle, and the ray is RayLength long at scale 1, so a span of (0,
        // -290) gives scale 2 and heading -90.
        var span = (eyeTarget.Node.Position + eyeBzz.Node.Position - eyeRay.Node.Position).AsVector2();
        (eyeRay.Scale, eyeRay.Node.Rotation) = (new(span.Length() / RayLength, 1), Heading(span));
        eyeIskr.Visible = level.getEnemiesInRadius(RayEnd.X, RayEnd.Y, 1, true).Exists(static enemy => ThrowsSparks(enemy));

        RaySound.Volume = Saves.curSaves.soundVol;
        // Starting the sound only when it is silent keeps it from beginning again each frame.
        if (!RaySound.IsPlaying) RaySound.Play();
        level.shake(2, 50);
        if (level.everyMs(50)) _ = new BulletEye(level);
        PuffIfIdle(tube1);
        if (level.everyMs(500)) PuffIfIdle(tube2);
        if (level.everyMs(300)) PuffIfIdle(tube5);
    }

    /// <summary>
    /// Also called by OnStep on each frame outside GAME, so a pause silences the ray. The reticle
    /// stays in view.
    /// </summary>
    void CutRay()
    {
        stopEyeSound();
        eyeRay.Visible = eyeBzz.Visible = eyeIskr.Visible = false;
    }

    void PutLaserAway()
    {
        hideLaser();
        eyeLensEff.Node.Active = eyeProgress.Node.Active = false;
        HideLensLightning();
    }

    void ShowLeaves(int frame)
    {
        foreach (var leaf in eyeSegments)
            leaf.gotoAndStop(frame);
    }

    static bool ThrowsSparks(Enemy enemy) =>
        enemy is Tank1 or Tank2 or Tank3 or Tank4 or Artillery or Helicopter or Balloon or Aerostat or Walker1 or Walker2 or Airship;

    static float Heading(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    /// <summary>
    /// The node keeps its own depth and takes only X and Y from the point.
    /// </summary>
    static void PutOver(Node node, Vector3 worldPoint) => node.WorldPosition = worldPoint with { Z = node.WorldPosition.Z };
}
