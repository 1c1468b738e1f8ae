namespace Brassmoor.Game;

/// <summary>The pages that ship with the game and open in the system's browser.</summary>
static class LegalPages
{
    public static void HandleBtEulaonClick(object? sender, EventArgs e) => Open("legal/user_argeement.htm");

    public static void HandleBtPrivancyonClick(object? sender, EventArgs e) => Open("legal/privacy_policy.htm");

    static void Open(string page) => App.World.Platform.OpenBrowser(FileUri.Of(App.World.Platform.Content.PathOf(page)));
}
