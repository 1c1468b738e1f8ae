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

    /// <exception cref="XmlException">The bytes are not a profile.</exception>
    public static SavesProfile Read(byte[] bytes)
    {
        // An editor may store the file anew in UTF-16 and keep its declaration of UTF-8, so the byte order mark decides.
        using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        using var reader = XmlReader.Create(text, new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        var root = XDocument.Load(reader).Root!;
        if (root.Name != nameof(SavesProfile)) throw new XmlException($"<{root.Name}> was not expected.");

        var profile = new SavesProfile();
        foreach (var field in Fields)
        {
            if (root.Element(field.Name) is not { } element) continue;
            if (field.GetValue(profile) is IList list) ReadItems(element, list, field.FieldType.GenericTypeArguments[0]);
            else if (Parse(element, field.FieldType) is { } value) field.SetValue(profile, value);
        }
        return profile;
    }

    // A bad item becomes a blank one, so that those after it keep their places.
    static void ReadItems(XElement element, IList list, Type type)
    {
        foreach (var item in element.Elements(ItemName(type)))
            list.Add(Parse(item, type) ?? Activator.CreateInstance(type));
    }

    static object? Parse(XElement element, Type type)
    {
        try
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.Int32 => (int)element,
                TypeCode.Single => (float)element,
                TypeCode.Boolean => (bool)element,
                _ => element.Value,
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    static string ItemName(Type type) => type == typeof(int) ? "int" : type == typeof(bool) ? "boolean" : "string";
}
