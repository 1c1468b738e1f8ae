/*
 * Names a text that is read on first use, then kept.
 */
namespace Brassmoor.Engine;

public sealed class TextAsset(string name, Func<string> read)
{
    public TextAsset(string name, string text) : this(name, () => text) { }

    public string Name => name;
    public string Text => field ??= read();
}
