namespace Brassmoor.Game;

/// <summary>A cannon's four figures, as the laboratory and the encyclopedia show them.</summary>
static class CannonFigures
{
    public static void Show(CannonDescription cannon, Text damage, Text rate, Text magazine, Text range)
    {
        (damage.Value, damage.Color) = (cannon.Damage, cannon.DamageColor);
        (magazine.Value, magazine.Color) = ($"{cannon.Magazine}", cannon.MagazineColor);
        (rate.Color, range.Color) = (cannon.RateColor, cannon.RangeColor);
        rate.SetKey(cannon.RateWord);
        range.SetKey(cannon.RangeWord);
    }
}
