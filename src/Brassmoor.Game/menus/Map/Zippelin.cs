/*
 * Moves the airship through a cycle of four states, one handler a step. Fly goes from point to
 * point and hands over to Descend when the next point is a landing; Stay waits there, and Rise
 * climbs back and aims at the point after it. Approach does the sideways movement for both Fly and
 * Descend, while the body's own Y carries the height.
 */
namespace Brassmoor.Game;

/// <summary>The airship that plies the map, back and forth along a path of points "p0", "p1"…, and lands at those tagged "zone".</summary>
public sealed class Zippelin : Component
{
    public const int Flying = 0, Descending = 1, Landed = 2, Rising = 3;
    public const string LandingTag = "zone";

    const float ClimbSpeed = 8, Bob = 5, SunkBelowShadow = 5, StaySeconds = 5;

    [Wired] public MovieClip zippBody = null!;
    [Wired] public Node zippShadow = null!;
    [Wired] public Node[] paths = null!;
    [Wired] public MainMenu mainMenu = null!;
    public int state, currentPath, currentPointInd = 1, dir = 1;
    public float speed = 1;
    Node currentPoint = null!;
    float waitTime, yPosCounter, yPosStartDown;
    bool initialized;

    Node Path => paths[currentPath];
    Node Body => zippBody.Node;

    protected override void OnStart()
    {
        // Only landing points stay active; the others still serve as coordinates for the route.
        foreach (var point in paths.SelectMany(path => path.Children))
            point.Active = point.Tag == LandingTag;
    }

    protected override void OnStep()
    {
        // In any other mode the airship freezes, and its waiting time with it.
        if (mainMenu.state is not (MainMenuState.MAP or MainMenuState.CHALLENGE or MainMenuState.BRIEFING)) return;
        if (!initialized)
        {
            initialized = true;
            Node.At(Path.Child("p0").X, Path.Child("p0").Y);
            currentPoint = Path.Child("p1");
        }
        switch (state)
        {
            case Flying: Fly(); break;
            case Descending: Descend(); break;
            case Landed: Stay(); break;
            case Rising: Rise(); break;
        }
    }

    void Fly()
    {
        yPosCounter += 2 * Time.Delta;
        Body.Y = Bob * MathF.Sin(yPosCounter);
        // Within about 2.2 units of the point counts as reached.
        if (Approach(Vector2.Zero).LengthSquared() >= 5) return;

        // With points p0 to p3 it turns at p3, mirrors the sprite and aims at p2. Rise makes no
        // such turn, so a landing point needs a neighbour on both sides.
        if (currentPointInd >= Path.Children.Count - 1 || currentPointInd <= 0)
        {
            var sprite = Body.Require<Sprite>();
            (dir, sprite.Scale, sprite.Offset) = (-dir, sprite.Scale * new Vector2(-1, 1), sprite.Offset * new Vector2(-1, 1));
        }
        AimAtNextPoint();
        // Tests the point just aimed at, so the descent state covers the whole way there. The
        // height is noted for Rise; yPosCounter stands still meanwhile, so the bobbing resumes
        // without a jump.
        if (currentPoint.Tag == LandingTag) (yPosStartDown, state) = (Body.Y, Descending);
    }

    void Descend()
    {
        // It is the shadow, not the airship's origin, that must come over the point before the
        // body sinks.
        var gap = Vector2.Abs(Approach(zippShadow.Position.AsVector2()));
        if (gap.X > .5f || gap.Y > .5f) return;
        Body.Y -= ClimbSpeed * Time.Delta;
        if (Body.Y >= zippShadow.Y - SunkBelowShadow) return;
        (Body.Y, waitTime, state) = (zippShadow.Y - SunkBelowShadow, StaySeconds, Landed);
        zippBody.stop();
    }

    void Stay()
    {
        if ((waitTime -= Time.Delta) >= 0) return;
        zippBody.play();
        state = Rising;
    }

    void Rise()
    {
        if ((Body.Y += ClimbSpeed * Time.Delta) <= yPosStartDown) return;
        (Body.Y, state) = (yPosStartDown, Flying);
        AimAtNextPoint();
    }

    void AimAtNextPoint() => currentPoint = Path.Child("p" + (currentPointInd += dir));

    /// <summary>Moves so that the given part of the airship nears the point, and answers what is left of the way.</summary>
    Vector2 Approach(Vector2 part)
    {
        var way = (currentPoint.Position - Node.Position).AsVector2() - part;
        // Taking the whole way when it is short prevents overshooting, and also keeps a zero
        // vector from being normalised.
        var step = way.Length() <= speed * Time.Delta ? way : Vector2.Normalize(way) * speed * Time.Delta;
        Node.Position += new Vector3(step, 0);
        return way - step;
    }
}
