/*
 * Fills the card from CannonInfo and from the XML item with the same id, then leaves opening,
 * holding the battle and closing to IntroCard.
 */
namespace Brassmoor.Game;

/// <summary>Presents a cannon kind at the start of the level that brings it.</summary>
public sealed class PanelNewCannon : IntroCard
{
    /// <summary>
    /// CLOSED differs from the initial 0, so a card that was closed can be told from one not yet
    /// shown.
    /// </summary>
    public const int NOT_SHOWN = 0, CLOSED = 2;

    [Wired] public TextAsset xmlInfo = null!;
    [Wired] public Sprite card = null!;
    [Wired] public Text txtFeature1 = null!, txtFeature2 = null!;

    public void show(Level level, string id)
    {
        card.Show(id + "_poster");
        txtName.SetKey(CannonInfo.getArr(id).NameKey);
        // Without an item the card still opens, with its description and features left as they
        // were.
        if (XmlData.Parse(xmlInfo).All("cannons>item").Find(item => item["@id"] == id) is { } found)
        {
            txtDescription.SetKey(found.First("descr").String());
            WriteFeature(txtFeature1, found.Find("feature1"));
            WriteFeature(txtFeature2, found.Find("feature2"));
        }
        Open(level);
    }

    protected override void OnClosed() => state = CLOSED;

    static void WriteFeature(Text line, XmlData? feature)
    {
        if (feature is null) return;
        line.SetKey(feature.String());
        line.Color = Utilites.HexToRGB(feature.String("@color"));
    }
}
