namespace Brassmoor.Art.Tower;

/// <summary>The window's icon: the tower's eye, which still reads at sixteen pixels.</summary>
public sealed class IconSheet() : Sheet("icon")
{
    protected override void Compose() => Tile("icon", Centred(64, 64), b => b.At(0, 0, () =>
    {
        b.Gear(0, 0, 47, 12, Copper, 5);
        TowerPicture.OpenEye(b, .8f);
    }, scale: .66f));
}
