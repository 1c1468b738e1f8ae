namespace Brassmoor.Game;

/// <summary>Shows a key's text, in the current language's font, on the text of its node.</summary>
public sealed partial class UILocalize : Component
{
    public string key = "";

    // Callers fill these before they set the key.
    public string replaceForXXX = "", replaceForXXXKey = "", textLeft = "", textRight = "";

    public bool ForceUpperCase, ForceLowerCase;

    /// <summary>For words that the table keeps in lower case because they also stand inside sentences.</summary>
    public bool opensWithCapital;

    /// <summary>Set between the language's quotation marks, or ended by its colon, so that a new language brings its own.</summary>
    public bool isQuoted, endsWithColon;

    public TextMeshMirror? textMeshMirror;
    bool isFont1, isFont1BOLD, isFont2, isFont2BOLD;

    public bool activated { get; set; } = true;

    /// <summary>Shows a text as it stands, without looking it up.</summary>
    public string value
    {
        set
        {
            if (textMeshMirror.Exists()) (textMeshMirror.Node.Active, Text.Enabled, Text.Visible) = (false, true, true);
            if (value.Length == 0)
            {
                Text.Value = "";
                return;
            }

            // A scene opened without the start-up has no languages yet, for the one frame until it restarts.
            if (Languages.instance?.currentFonts is { } fonts)
                Text.Font = isFont2BOLD ? fonts.font2BOLD : isFont2 ? fonts.font2
                    : isFont1BOLD ? fonts.font1BOLD : isFont1 ? fonts.font1 : Text.Font;
            if (replaceForXXX.Length > 0) value = value.Replace("XXX", replaceForXXX);
            Text.Value = Languages.isJapaneseLang() ? value
                : ForceUpperCase ? value.ToUpperInvariant()
                : ForceLowerCase ? value.ToLowerInvariant()
                : opensWithCapital ? char.ToUpperInvariant(value[0]) + value[1..]
                : value;
            Get<SpriteFontAutoSize>()?.updateAutoSize();
        }
    }

    Text Text => field ??= Require<Text>();

    public void SetKey(string val)
    {
        key = val;
        OnLocalize();
    }

    public void setValue(string val) => value = val;

    public void OnLocalize()
    {
        if (key.Length > 0) value = Punctuated(textLeft + Localization.Labelled(Localization.Get(key), textRight));
        else if (textMeshMirror.Exists()) textMeshMirror.Node.Active = false;
    }

    string Punctuated(string text)
    {
        if (endsWithColon) text += Localization.Get("Label_Colon");
        return isQuoted ? Localization.Get("Quoted").Replace("XXX", text) : text;
    }

    protected override void OnCreate()
    {
        textMeshMirror ??= Node.FindChild(MirrorName)?.Get<TextMeshMirror>();
        var name = Text.Font.Name.ToLowerInvariant();
        var (isDisplay, isText, isBold) = (name.Contains("mouse"), name.Contains("verdana"), name.Contains("bold"));
        (isFont1, isFont1BOLD, isFont2, isFont2BOLD) = (isDisplay && !isBold, isDisplay && isBold, isText && !isBold, isText && isBold);
    }

    protected override void OnStart() => OnLocalize();

    protected override void OnResume() => OnLocalize();
}
