namespace Brassmoor.Playtest;

/// <summary>Takes the pictures of the gallery's pages in one language, and inspects the screen at each.</summary>
/// <param name="folder">None, to inspect without drawing.</param>
public sealed class Gallery(string? folder, string language, Findings findings, float zoom = 1)
{
    public string Language => language;

    /// <summary>False when only inspecting; a page that has nothing but pictures to offer may then stop.</summary>
    public bool TakesPictures => folder is not null;

    public GameDriver Start(GameOptions? options = null)
    {
        var game = new GameDriver((options ?? new()) with { Language = language });
        Localization.onLookup += findings.NoteLookup;
        return game;
    }

    /// <summary>Inspects the screen without a picture: for going through every text that one box can hold.</summary>
    public void Inspect(GameDriver game, string name) => Inspector.Inspect(game, findings, $"{name} in {language}");

    public void Shot(GameDriver game, string name)
    {
        Inspect(game, name);
        if (folder is not null) game.SavePicture(Path.Combine(folder, name + ".png"), zoom);
    }

    /// <summary>Walks the pages whose class name contains <paramref name="only"/>. One that fails is a finding.</summary>
    public void Walk(string only = "")
    {
        if (folder is not null) Directory.CreateDirectory(folder);
        foreach (var page in Discovery.All<IGalleryPage>().Where(page => page.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
            findings.Guard($"{page.GetType().Name} in {language}", () => page.Shoot(this));
    }
}
