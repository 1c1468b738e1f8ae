/*
 * Builds the encyclopedia's cannon tab: a case of cells, one shelf to a kind and one column to a
 * model, beside a card for the chosen cannon. Cannons stores each part in the tab's fields while
 * it places the same node in the tree. Name and description start empty.
 */
namespace Brassmoor.Game.Scenes;

static partial class EncyclopediaLayout
{
    /// <summary>
    /// Column 5 lies at -456 + 5 * 102 = 54 and shelf 3 at 196 - 3 * 138 = -218.
    /// </summary>
    const float CellPitch = 102, ShelfPitch = 138, FirstCellX = -456, FirstShelfY = 196, CardX = 322;

    static readonly (string Letter, string Name)[] Kinds = [("m", "Machine Guns"), ("h", "Heavy Cannons"), ("l", "Lightnings"), ("s", "Saw Launchers")];

    // Each branch's two models stand side by side.
    static readonly string[] Columns = ["1", "2", "3-1", "4-1", "3-2", "4-2"];

    static Node Cannons()
    {
        var tab = new PanelEncContainerCannons().Named("cannons").With(new AlphaController()).Depth(-2);
        // Filled shelf by shelf, so a cell's index is shelf * 6 + column: "h1" is 6. It must come
        // before Holding, which spreads these buttons into the tree.
        tab.buttons =
        [
            .. Kinds.SelectMany((kind, shelf) => Columns.Select((row, column) =>
                Cell(kind.Letter + row, FirstCellX + column * CellPitch, FirstShelfY - shelf * ShelfPitch))),
        ];
        return tab.Holding(
        [
            .. Kinds.Select((kind, shelf) => Kit.Label(kind.Name, TextStyle.Heading.Sized(20), 400, Anchor.MiddleLeft).Capitalised()
                .At(FirstCellX - 44, FirstShelfY + 64 - shelf * ShelfPitch)),
            .. tab.buttons,
            tab.TxtName = Kit.Label("", TextStyle.Title, 360).At(CardX, 262),
            tab.card = Kit.Picture("cannon-posters/m1_poster").At(CardX, 108),
            tab.btMg = Header("machinegun"),
            tab.btHg = Header("heavygun"),
            tab.btEg = Header("lightning"),
            tab.btSg = Header("saw"),
            Kit.Border("ui/paper", 388, 150).At(CardX, -106).Holding(tab.txtDescr = Kit.Paragraph("", TextStyle.InkBody, 356, 130)),
            CannonFigure("atk", "Figure_Damage", 0, 0, out tab.txtAttack),
            CannonFigure("rate_of_fire", "Figure_Rate", 1, 0, out tab.txtSpeed),
            CannonFigure("ammo", "Figure_Magazine", 0, 1, out tab.txtAmmo),
            CannonFigure("fire_range", "Figure_Range", 1, 1, out tab.txtDistance),
        ]);
    }

    // The model stands a little off its cell's node, and its barrel reaches further still; the picture follows it.
    static exButton Cell(string code, float x, float y)
    {
        // The node is moved back by what the picture is moved forward, which keeps the picture on
        // the grid: the first cell's node stands at -467, 191.
        var cell = Kit.Button("encyclopedia/cell").Named(code);
        var offset = cell.Require<Sprite>().Offset = new(11, 5);
        return cell.At(x - offset.X, y - offset.Y);
    }

    /// <summary>
    /// The place does not depend on the kind, so all four icons share one spot.
    /// </summary>
    static Sprite Header(string kind) => Kit.Picture("cannon-icons/" + kind).At(CardX - 126, 222);

    /// <summary>
    /// Columns lie 196 apart and rows 38, which leaves 4 between figures of 192 by 34.
    /// </summary>
    static Node CannonFigure(string icon, string key, int column, int row, out Text figure) =>
        PageParts.Figure(Kit.Picture("stats/" + icon), key, 192, 34, out _, out figure).At(CardX - 98 + column * 196, -206 - row * 38);
}
