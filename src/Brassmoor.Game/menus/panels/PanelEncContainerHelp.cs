using System.Globalization;

namespace Brassmoor.Game;

/// <summary>The encyclopedia's reel of help topics. A topic's button is named with four letters and its number, from 1.</summary>
public sealed class PanelEncContainerHelp : SlideScroll
{
    [Wired] public Text txtTitle = null!, txtDescr = null!;
    [Wired] public Node selector = null!;
    [Wired] public TextAsset xmlHelp = null!;
    public List<string> titles = [], descriptions = [];

    public override void onClick(Node go)
    {
        selector.X = go.X;
        var topic = int.Parse(go.Name[4..], CultureInfo.InvariantCulture) - 1;
        txtTitle.SetKey(titles[topic]);
        txtDescr.SetKey(descriptions[topic]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var item in XmlData.Parse(xmlHelp).First("help").All("item"))
        {
            titles.Add(item.String("@name"));
            descriptions.Add(item.First("text").String());
        }
        onClick(buttons[0]);
    }
}
