namespace Brassmoor.Game;

/// <summary>Hands out still copies of the cannon models for menus to show.</summary>
public sealed class CannonImages : Component
{
    [Wired] public Template[] instCannons = null!;
    readonly List<Node> freeCannons = [];

    /// <summary>The upgrade name of a cannon code: "l3-1" is "EG 3-1".</summary>
    public static string getName(string code) => $"{(code[0] == 'l' ? 'E' : char.ToUpperInvariant(code[0]))}G {code[1..]}";

    public Template? getCannonInst(string code)
    {
        var name = getName(code);
        return Array.Find(instCannons, template => template.Name == name);
    }

    /// <summary>A new copy, for the caller to place and keep.</summary>
    public Node getCannonObj(string code)
    {
        var copy = World.Instantiate(getCannonInst(code) ?? throw new ContentException($"There is no cannon model for \"{code}\""));
        copy.Child("bg").Active = false;
        copy.Child("floor").Get<MovieClip>()?.stop();
        copy.Child("turr").Require<MovieClip>().stop();
        return copy;
    }

    /// <summary>The one shared copy of a model. Give it back before asking for the same code again.</summary>
    public Node getCannon(string code)
    {
        var name = getName(code);
        var copy = freeCannons.Find(made => made.Exists() && made.Name == name);
        if (copy is null) freeCannons.Add(copy = getCannonObj(code));
        copy.Active = true;
        return copy;
    }

    // The copy keeps its own scale: it must not take along that of the button it stood on.
    public void returnCannon(Node cannon)
    {
        cannon.SetParent(null, keepWorldPlacement: false);
        cannon.Active = false;
    }
}
