/*
 * Runs the art tool from its command line. Sheets are gathered by reflection, so a concrete Sheet
 * with a public parameterless constructor joins without being listed, and the glyph sheets are
 * added after them. The list is built before the arguments are read. The exit code is 0 on
 * success, 1 when no frame matches and 2 for bad usage.
 */
using System.Text.RegularExpressions;
using Brassmoor.Art;
using Brassmoor.Art.Fonts;
using Brassmoor.Art.Icons;

List<Sheet> sheets =
[
    .. from type in typeof(Sheet).Assembly.GetTypes()
       where type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract && type.GetConstructor([]) is not null
       select (Sheet)Activator.CreateInstance(type)!,
    .. GlyphSheet.All(),
];

switch (args)
{
    case ["bake"]:
        Baker.Bake(sheets);
        ProgramIcon.Bake();
        return 0;

    case ["show", var pattern, var path, .. var zoom]:
        // The group keeps the anchor on both halves of an alternation: with a|b, a name must begin
        // with a or b.
        List<Drawing> drawings =
        [
            .. from sheet in sheets
               from drawing in sheet.Drawings
               where Regex.IsMatch($"{sheet.Name}/{drawing.Name}", $"^(?:{pattern})")
               select drawing,
        ];
        if (drawings.Count == 0)
        {
            Console.Error.WriteLine($"No \"atlas/frame\" begins with {pattern}");
            return 1;
        }
        ContactSheet.Save(drawings, zoom is [var pixels] ? float.Parse(pixels) : 2, path);
        return 0;

    default:
        Console.Error.WriteLine("""
            bake                            paint what changed into artifacts/art, and the program's icon into
                                            artifacts/icons
            show PATTERN OUT.png [ZOOM]     a contact sheet of the frames whose "atlas/frame" begins with the
                                            regular expression, at ZOOM pixels a unit (2)
            """);
        return 2;
}
