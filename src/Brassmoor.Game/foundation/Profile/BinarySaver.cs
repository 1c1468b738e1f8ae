using System.Collections;
using System.Reflection;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Brassmoor.Game;

/// <summary>The profile as XML: one element a field. A value that cannot be read costs that value, not the profile.</summary>
public static class BinarySaver
{
    internal static readonly FieldInfo[] Fields =
        [.. typeof(SavesProfile).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    static readonly Dictionary<string, FieldInfo> FieldsByName = Fields.ToDictionary(field => field.Name);

    // The profile, a field, an item of a list: a save is never deeper than that.
    const int ItemDepth = 2;

    static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    public static byte[] Write(SavesProfile profile)
    {
        using var bytes = new MemoryStream();
        new XDocument(new XElement(nameof(SavesProfile), Fields.Select(field => new XElement(field.Name, field.GetValue(profile) switch
        {
            IList list => list.Cast<object>().Select(item => new XElement(ItemName(item.GetType()), item)),
            var value => value,
        })))).Save(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Reads the file in one pass and builds no tree of it, so that neither its size nor its depth costs more than
    /// reading it through. A field holds the text of all that it encloses, and a list the items of its item type.
    /// </summary>
    /// <exception cref="XmlException">The bytes are not a profile.</exception>
    public static SavesProfile Read(byte[] bytes)
    {
        // An editor may store the file anew in UTF-16 and keep its declaration of UTF-8, so the byte order mark decides.
        using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);

        // Nor does a blank line that an editor left above the declaration make the file another.
        while (text.Peek() is ' ' or '\t' or '\r' or '\n') text.Read();

        using var reader = XmlReader.Create(text, Reading);
        if (reader.MoveToContent() != XmlNodeType.Element) throw new XmlException("Root element is missing.");
        if (!IsNamed(reader, nameof(SavesProfile))) throw new XmlException($"<{reader.Name}> was not expected.");

        var profile = new SavesProfile();
        HashSet<string> read = [];
        FieldInfo? field = null;
        IList? list = null;
        var (itemType, itemName, inItem) = (typeof(string), "", false);

        // Almost every value is one piece of text; only the rest are gathered.
        string? piece = null;
        StringBuilder? pieces = null;
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element when reader.Depth > ItemDepth:
                    throw new XmlException("The file is nested deeper than a profile ever is.", null, LineOf(reader), PositionOf(reader));
                case XmlNodeType.Element when reader.Depth == 1:
                    // A field that comes twice is read the first time.
                    field = reader.NamespaceURI == "" && FieldsByName.TryGetValue(reader.LocalName, out var named) && read.Add(named.Name) ? named : null;
                    list = field?.GetValue(profile) as IList;
                    if (list is not null) (itemType, itemName) = (field!.FieldType.GenericTypeArguments[0], ItemName(field.FieldType.GenericTypeArguments[0]));
                    (piece, pieces) = (null, null);
                    if (reader.IsEmptyElement) EndField();
                    break;
                case XmlNodeType.Element when list is not null && IsNamed(reader, itemName):
                    (inItem, piece, pieces) = (true, null, null);
                    if (reader.IsEmptyElement) EndItem();
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace
                    when field is not null && (list is null || inItem):
                    if (piece is null) piece = reader.Value;
                    else (pieces ??= new(piece)).Append(reader.Value);
                    break;
                case XmlNodeType.EndElement when reader.Depth == ItemDepth && inItem:
                    EndItem();
                    break;
                case XmlNodeType.EndElement when reader.Depth == 1:
                    EndField();
                    break;
            }
        }
        return profile;

        string Gathered() => pieces?.ToString() ?? piece ?? "";

        void EndField()
        {
            if (field is not null && list is null && Parse(Gathered(), field.FieldType) is { } parsed) field.SetValue(profile, parsed);
            (field, list) = (null, null);
        }

        // A bad item becomes a blank one, so that those after it keep their places.
        void EndItem()
        {
            list!.Add(Parse(Gathered(), itemType) ?? Activator.CreateInstance(itemType));
            inItem = false;
        }
    }

    static bool IsNamed(XmlReader reader, string name) => reader.LocalName == name && reader.NamespaceURI == "";

    static int LineOf(XmlReader reader) => (reader as IXmlLineInfo)?.LineNumber ?? 0;

    static int PositionOf(XmlReader reader) => (reader as IXmlLineInfo)?.LinePosition ?? 0;

    static object? Parse(string text, Type type)
    {
        try
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.Int32 => XmlConvert.ToInt32(text),
                TypeCode.Single => XmlConvert.ToSingle(text),
                TypeCode.Boolean => XmlConvert.ToBoolean(text.ToLowerInvariant()),
                _ => text,
            };
        }
        // A whole number too long for its field stands for the most, or the least, that the field can hold.
        catch (OverflowException) when (type == typeof(int))
        {
            return text.TrimStart().StartsWith('-') ? int.MinValue : int.MaxValue;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static string ItemName(Type type) => type == typeof(int) ? "int" : type == typeof(bool) ? "boolean" : "string";
}
