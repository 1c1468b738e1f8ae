namespace Brassmoor.Art.Menus;

/// <summary>The world map's picture, apart from its towers because it takes long to paint.</summary>
public sealed class CountrySheet() : Sheet("country")
{
    public override string Inputs => Route.Table;

    protected override void Compose() => Tile("country", Country.Area, b => new Country(b).Paint());
}
