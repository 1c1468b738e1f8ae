namespace Brassmoor.Game;

/// <summary>For a text of changing colour on a pale ground: a light colour needs its outline, and a deep one would be clogged by it.</summary>
public sealed class OutlineWhenLight : Component
{
    Text Text => field ??= Require<Text>();

    protected override void OnLateStep() => Text.UseOutline = .3f * Text.TopColor.R + .59f * Text.TopColor.G + .11f * Text.TopColor.B > .5f;
}
