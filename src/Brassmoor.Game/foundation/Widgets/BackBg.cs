namespace Brassmoor.Game;

/// <summary>The black backdrop that dims, and shields from taps, what lies behind a window.</summary>
public sealed class BackBg : Component
{
    const float ShadeTime = .3f, SolidZ = 10;

    public float deafultBgAlpha, deafultZ, deafultZGlobal;

    public Sprite sp => field ??= Require<Sprite>();

    /// <summary>Windows listen to its clicks to close on a tap beside them.</summary>
    public MouseInteractive mouseInteractive => field ??= Require<MouseInteractive>();

    public void showShadow() => FadeIn(deafultZ, deafultBgAlpha, ShadeTime);

    public void showShadowGlobal()
    {
        showShadow();
        Node.WorldPosition = new(0, 0, deafultZGlobal);
    }

    public void hideShadow(float time) => sp.FadeTo(0, time == 0 ? ShadeTime : time).Then(hideBg);

    public void showShadowSolid() => FadeIn(SolidZ, 1, .5f);

    public void hideShadowSolid()
    {
        sp.StopTweens();
        hideShadow(.7f);
    }

    public void hideBg() => Node.Active = false;

    protected override void OnStart()
    {
        (deafultBgAlpha, deafultZ, deafultZGlobal) = (sp.Alpha, Node.Z, Node.WorldPosition.Z);
        Node.At(0, 0).Active = false;
    }

    void FadeIn(float z, float alpha, float time)
    {
        // A hide that is still running would switch the backdrop off under the new window.
        sp.StopTweens();
        Node.At(0, 0, z).Active = true;
        sp.Color = Color.Black with { A = 0 };
        sp.FadeTo(alpha, time);
    }
}
