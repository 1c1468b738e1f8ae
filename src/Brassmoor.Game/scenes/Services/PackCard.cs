namespace Brassmoor.Game.Scenes;

/// <summary>The button that sells one pack, in either shop.</summary>
static class PackCard
{
    public static exButton Build(int product, Text amount) => Kit.Button("shop/card").Named(StorePack.All[product].Word).Holding(
        Kit.Picture("shop/" + StorePack.All[product].Word).At(0, 32),
        amount.Named("txtCount").At(0, -42, -1),
        Kit.Label("", TextStyle.Caption, 124).Named("txtPrice").At(0, -75));
}
