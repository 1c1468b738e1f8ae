/*
 * Feeds EnemiesInfo a small enemy table and checks the rows it makes: words and colours come from
 * the table, health, damage and money from the kind itself. Table builds the XML with one item
 * under a given id, so a test can pass a good id or a bad one.
 */
namespace Brassmoor.Tests.Enemies;

public sealed class CatalogueTests
{
    /// <summary>
    /// Colours are named by their place in the list, counted from 1, or written as hex: color2 is
    /// 00FF00, which the row gives as (0, 1, 0).
    /// </summary>
    static string Table(string id) => $"""
        <enemies>
          <color>FF0000</color><color>00FF00</color>
          <item id="{id}" name="Name">
            <descr>Description</descr><armor>Armour</armor><speed>Speed</speed>
            <colors><health>color2</health><damage>0000FF</damage><armor>color1</armor><speed>color1</speed></colors>
            <weakness>heavygun</weakness>
          </item>
        </enemies>
        """;

    [Fact]
    public void ARowJoinsTheTablesWordsToTheKindsNumbers()
    {
        using var game = new GameDriver();
        EnemiesInfo.initialize(new("enemies", Table("ARMORED_BUG")));

        var row = EnemiesInfo.getEnemyInfoByName("armored_bug")!;
        Assert.Equal((80, 0, "6-12", 1300), (row.health, row.armor, row.damageToString(), row.money));
        Assert.Equal(("Description", "Armour", "Speed"), (row.descrition, row.armorStr, row.speedStr));
        Assert.Equal((new Color(0, 1, 0), new Color(0, 0, 1)), (row.colorHealth, row.colorDamage));
        // The table has no defence element, and that reads as an empty string, not null.
        Assert.Equal(("", "heavygun"), (row.defenseFrom, row.weaknessFrom));
        // A lookup ignores case but not the underscore; a kind without an item gives null.
        Assert.Null(EnemiesInfo.getEnemyInfoByName("armored bug"));
        Assert.Null(EnemiesInfo.getEnemyInfoByType(EnemyType.CAR));
    }

    [Theory]
    [InlineData("armored_bug")]
    [InlineData("3")]
    public void AnIdThatIsNoKindsExactNameIsRefused(string id)
    {
        // The id must match in case too, unlike a lookup, and a number is refused even though enum
        // parsing would accept one.
        using var game = new GameDriver();
        Assert.Contains(id, Assert.Throws<ContentException>(() => EnemiesInfo.initialize(new("enemies", Table(id)))).Message);
    }
}
