using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Brassmoor.Engine;

/// <summary>
/// An element of a content file. Paths are names joined by ">"; the key "@name" is an attribute and "_text"
/// the element's text. Whatever is missing or malformed fails with the file, line, element and attribute.
/// </summary>
public sealed class XmlData
{
    readonly XContainer element;
    readonly string file;

    XmlData(XContainer element, string file) => (this.element, this.file) = (element, file);

    /// <summary>The value of "@attribute" or "_text", or none.</summary>
    public string? this[string key] => element is not XElement own ? null : key switch
    {
        "_text" => string.Concat(own.Nodes().OfType<XText>().Select(text => text.Value)).Trim(),
        ['@', .. var name] => own.Attribute(name)?.Value,
        _ => throw new ArgumentException($"\"{key}\" is neither @attribute nor _text"),
    };

    /// <summary>The document, whose only child is the root element: <c>Parse(asset).All("ranks>item")</c>.</summary>
    public static XmlData Parse(TextAsset asset)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(asset.Text));
            return new(XDocument.Load(reader, LoadOptions.SetLineInfo), asset.Name);
        }
        catch (XmlException error)
        {
            throw ContentException.Unreadable(asset.Name, error);
        }
    }

    public List<XmlData> All(string path) =>
    [
        .. path.Split('>').Aggregate<string, IEnumerable<XContainer>>([element], (found, name) => found.Elements(name))
            .Select(child => new XmlData(child, file)),
    ];

    public XmlData? Find(string path) => All(path).FirstOrDefault();

    public XmlData First(string path) => Find(path) ?? throw Error($"needs an element <{path}>");

    public bool Has(string key) => this[key] is not null;

    public string String(string key = "_text") => this[key] ?? throw Error($"needs the attribute \"{key[1..]}\"");

    public int Int(string key) =>
        int.TryParse(String(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(key, "a whole number");

    public float Float(string key) =>
        float.TryParse(String(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Bad(key, "a number");

    public int Int(string key, int whenAbsent) => Has(key) ? Int(key) : whenAbsent;

    public float Float(string key, float whenAbsent) => Has(key) ? Float(key) : whenAbsent;

    /// <summary>A failure about this element, for the caller to throw.</summary>
    public ContentException Error(string complaint) => new(element is XElement own
        ? $"{file}, line {((IXmlLineInfo)own).LineNumber}: <{own.Name}> {complaint}"
        : $"{file} {complaint}");

    ContentException Bad(string key, string wanted) => Error($"has {key.TrimStart('@')}=\"{this[key]}\", which is not {wanted}");
}
