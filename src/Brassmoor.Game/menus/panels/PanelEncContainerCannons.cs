/*
 * Shows the cannon cells and the details of the chosen one. initialize hangs a model in each cell,
 * lets updateGUI open or close the cells by the profile, and selects the first. A cell's node name
 * is its cannon code, and it alone decides the model, the header, the poster and the figures.
 * updateGUI can be called again after the profile changes, but only once initialize has put the
 * models in place.
 */
namespace Brassmoor.Game;

/// <summary>The encyclopedia's cabinet of cannons. A model's cell opens when the laboratory has offered it.</summary>
public sealed class PanelEncContainerCannons : Component
{
    const string ModelName = "ico", ClosedTexture = "cell_nonact";

    /// <summary>The cells, each named by its cannon code.</summary>
    [Wired] public exButton[] buttons = [];

    [Wired] public Sprite btMg = null!, btHg = null!, btEg = null!, btSg = null!, card = null!;
    [Wired] public Text TxtName = null!, txtDescr = null!, txtAttack = null!, txtSpeed = null!, txtAmmo = null!, txtDistance = null!;
    public exButton? btCurrent;
    string textureNormal = "", textureOver = "";

    public void initialize(MainMenu mainMenu)
    {
        Saves.curSaves.addBuyedUpgrade("m", "1");
        (textureNormal, textureOver) = (buttons[0].normalTexture, buttons[0].overTexture);
        foreach (var cell in buttons)
        {
            var model = mainMenu.cannonImages.getCannonObj(cell.Node.Name);
            model.SetParent(cell, keepWorldPlacement: false);
            // The fixed name is how updateGUI finds the model again, whatever cannon it shows.
            model.Named(ModelName).At(5, 7, -1).Scaled(.95f);
            cell.onClick += HandleBtonClick;
        }
        updateGUI();
        HandleBtonClick(buttons[0], EventArgs.Empty);
    }

    public void updateGUI()
    {
        foreach (var cell in buttons)
        {
            var isOpen = Saves.curSaves.openedUpgrades.Contains(cell.Node.Name);
            cell.Enabled = cell.Node.Child(ModelName).Active = isOpen;
            // Being closed outweighs being selected; an open current cell keeps its lit texture
            // through a refresh.
            cell.normalTexture = !isOpen ? ClosedTexture : cell == btCurrent ? textureOver : textureNormal;
        }
    }

    public void HandleBtonClick(object? sender, EventArgs e)
    {
        if (sender == btCurrent) return;
        // Runs before btCurrent changes, so the old cell loses its light; at the first selection
        // there is none and nothing happens.
        btCurrent?.normalTexture = textureNormal;
        btCurrent = (exButton)sender!;
        btCurrent.normalTexture = textureOver;

        var code = btCurrent.Node.Name;
        // The first letter of the code is the cannon's kind, and one header stays on: a code that
        // begins with 'l' leaves btEg alone active.
        foreach (var (header, letter) in new[] { (btMg, 'm'), (btHg, 'h'), (btEg, 'l'), (btSg, 's') })
            header.Node.Active = code[0] == letter;
        card.Show(code + "_poster");

        var cannon = CannonInfo.getCannonInfo(code);
        CannonFigures.Show(cannon, txtAttack, txtSpeed, txtAmmo, txtDistance);
        TxtName.SetKey(cannon.NameKey);
        txtDescr.SetKey(cannon.DescriptionKey);
    }
}
