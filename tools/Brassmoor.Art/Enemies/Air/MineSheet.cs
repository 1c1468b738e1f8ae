/*
 * Composes the mine's 20-frame clip, with phases from 0 to .95.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class MineSheet() : Sheet("enemy-mina")
{
    protected override void Compose() =>
        Clip("body", 20, (b, frame) => Aircraft.Mine(b, (frame - 1) / 20f), SKRect.Create(-17, -19, 44, 48));
}
