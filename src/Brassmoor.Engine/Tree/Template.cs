namespace Brassmoor.Engine;

/// <summary>A named recipe for a tree of nodes. What it builds bears its name.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    public Node Build() => build().Named(name);
}
