namespace Brassmoor.Art.Enemies.Ground;

/// <summary>Every ground enemy in one still drawing, facing left and without a shadow, for posters and cards.</summary>
public static class GroundPortraits
{
    /// <summary>By the kind's name in lower case, each with the rectangle that it fills.</summary>
    public static readonly IReadOnlyDictionary<string, (Action<Brush> Paint, SKRect Bounds)> All =
        new Dictionary<string, (Action<Brush>, SKRect)>
        {
            ["unit1"] = (RiflemanSheet.Portrait, new(-20, 0, 19, 51)),
            ["unit2"] = (GrenadierSheet.Portrait, new(-25, 0, 25, 52)),
            ["wheel"] = (WheelSheet.Portrait, new(-11, -3, 51, 59)),
            ["tanket"] = (TanketSheet.Portrait, new(-12, 0, 78, 54)),
            ["car"] = (CarSheet.Portrait, new(-10, 0, 74, 59)),
            ["teslacar"] = (TeslaCarSheet.Portrait, new(-11, 0, 68, 70)),
            ["artillery"] = (ArtillerySheet.Portrait, new(-14, 0, 126, 84)),
            ["armored_bug"] = (ArmoredBugSheet.Portrait, new(-8, 0, 80, 62)),
            ["tank1"] = (Tank1Sheet.Portrait, new(-20, 0, 80, 68)),
            ["tank2"] = (Tank2Sheet.Portrait, new(-19, 0, 89, 76)),
            ["tank3"] = (Tank3Sheet.Portrait, new(-26, 0, 119, 106)),
            ["tank4"] = (Tank4Sheet.Portrait, new(-46, 0, 133, 150)),
            ["walker1"] = (Walker1Sheet.Portrait, new(-25, 0, 90, 216)),
            ["walker2"] = (Walker2Sheet.Portrait, new(-33, 0, 122, 366)),
        };
}
