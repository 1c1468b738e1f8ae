namespace Brassmoor.Game;

/// <summary>Hears the events of a map tower's growth, on the child that plays it.</summary>
public sealed class AnimTowerGrow : Component
{
    const float CrossFadeTime = .5f;

    LevelButton Tower => Node.Parent!.Require<LevelButton>();

    public void onStartAnim()
    {
        Tower.shadow.Alpha = 0;
        Tower.shadow.FadeTo(1, 1);
    }

    public void onFinishAnim()
    {
        Tower.Medal.FadeTo(1, CrossFadeTime);
        Require<Sprite>().FadeTo(0, CrossFadeTime).Then(onCompleteAni);
    }

    public void onCompleteAni()
    {
        Node.Active = false;
        Tower.onCompleteGrowAni();
    }
}
