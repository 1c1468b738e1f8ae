/*
 * Inspect judges a game at its present frame: it takes missing sounds from the log, walks the node
 * trees for empty wired fields, then checks the visible texts for glyphs, fit and collisions with
 * the HUD. InspectTree needs no running scene, so it also serves trees that were only just built,
 * and it calls itself for the templates that they hold. Findings carries state from one call to
 * the next: a template name is built once, and a fault keeps the first place where it was seen.
 */
using System.Collections;
using System.Reflection;

namespace Brassmoor.Playtest;

/// <summary>Looks over a running scene for empty references, missing sounds, texts and glyphs, and texts that do not fit.</summary>
public static class Inspector
{
    /// <summary>
    /// The least share of its default scale to which a text may shrink before that is reported,
    /// even if it then fits its box.
    /// </summary>
    const float SmallestScale = .7f;

    public static void Inspect(GameDriver game, Findings findings, string where)
    {
        // A warning still in the log from an earlier call does no harm, as Findings ignores a
        // fault that it already has.
        foreach (var warning in game.Log.Warnings.Where(warning => warning.StartsWith("sound not found")))
            findings.Add(warning, where);
        foreach (var node in game.World.Nodes)
            InspectTree(node, findings, where);
        var texts = game.World.All<Text>().Where(text => text is { Visible: true, Value.Length: > 0 }).ToList();
        foreach (var text in texts)
            InspectText(text, findings, where);
        // Texts faded out entirely are left out here, though their glyphs and fit have been
        // checked above.
        InspectHud(game, texts.Where(text => text.Alpha > 0), findings, where);
    }

    /// <summary>
    /// Finds texts that run into a part of the HUD: the HUD's own texts into any other part, those of the scene into a part that is
    /// drawn in front of them. Windows come in front of the HUD and so never count.
    /// </summary>
    static void InspectHud(GameDriver game, IEnumerable<Text> texts, Findings findings, string where)
    {
        if (game.World.Find("hud") is not { } hud || game.World.MainCamera is not { } camera) return;
        var parts = hud.Children.Where(part => part.Active).ToArray();
        var pictures = parts.SelectMany(part => part.All<Sprite>().Where(sprite => sprite is { Visible: true, Alpha: > 0 }).Select(sprite => (part, sprite)))
            .Select(picture => (picture.part, picture.sprite, area: picture.sprite.WorldBounds)).Where(picture => picture.area.Overlaps(camera.Visible)).ToList();
        foreach (var text in texts)
        {
            // The HUD part that holds the text, or null for a text of the scene; the test below
            // depends on which it is.
            var (own, area, depth) = (parts.FirstOrDefault(part => Holds(part, text.Node)), text.WorldBounds, text.Node.WorldPosition.Z);
            if (!area.Overlaps(camera.Visible)) continue;
            // For a HUD text any other part counts, whatever its depth. For a scene text a sprite
            // counts only with a smaller Z, which is in front: with the text at 0, a sprite at -5
            // covers it and one at 5 does not.
            var covering = pictures.FirstOrDefault(picture => picture.part != own && picture.area.Overlaps(area)
                && (own is not null || picture.sprite.Node.WorldPosition.Z < depth));
            // Without a match FirstOrDefault gives an empty tuple, whose sprite is null.
            if (covering.sprite is not null)
                findings.Add($"\"{text.Node.Path}\" runs into \"{covering.sprite.Node.Path}\" of the HUD: {text.Value.ReplaceLineEndings(" ")}", where);
        }
    }

    static bool Holds(Node ancestor, Node node)
    {
        // Starts at the node itself, so a text directly on a HUD part belongs to that part.
        for (Node? step = node; step is not null; step = step.Parent)
            if (step == ancestor) return true;
        return false;
    }

    /// <summary>Also builds every template that the tree holds, and looks over those.</summary>
    public static void InspectTree(Node tree, Findings findings, string where)
    {
        foreach (var component in tree.All<Component>(includeInactive: true))
        {
            // The result is dropped: the lookup is made so that a missing key gets reported, for
            // inactive components too.
            if (component is UILocalize { key.Length: > 0 } text) Localization.Get(text.key);
            foreach (var field in component.GetType().GetFields().Where(field => field.IsDefined(typeof(WiredAttribute))))
            {
                // A single value becomes a list of one, so that a null field, an empty list and a
                // list with a null in it all fail the same test.
                var values = field.GetValue(component) is IList list ? list.Cast<object?>().ToList() : [field.GetValue(component)];
                if (values.Count == 0 || values.Contains(null)) findings.Add($"{component} has nothing in {field.Name}", where);
                // The name is added before the template is built, so templates that hold
                // themselves or one another do not recurse without end.
                foreach (var template in values.OfType<Template>().Where(template => findings.BuiltTemplates.Add(template.Name)))
                    findings.Guard($"the template \"{template.Name}\"", () => InspectTree(template.Build(), findings, where));
            }
        }
    }

    static void InspectText(Text text, Findings findings, string where)
    {
        var (name, line) = ($"\"{text.Node.Path}\"", text.Value.ReplaceLineEndings(" "));
        // The null character means that nothing is lacking. Only the first character without a
        // glyph is reported for a text.
        if (text.Value.FirstOrDefault(character => character != '\n' && !text.Font.Has(character)) is not '\0' and var lacking)
            findings.Add($"{name} has no glyph for U+{(int)lacking:X4} {lacking}", where);
        if (text.Get<SpriteFontAutoSize>() is not { HasStarted: true } box) return;

        // Measured against the default scale: a text made for 2 and now at 1.3 is at .65 and is
        // reported. The .001 lets a text at the limit pass despite rounding.
        var scale = text.Scale.X / box.deafultScale.X;
        if (!box.Fits || scale < SmallestScale - .001f)
            findings.Add($"{name} {(box.Fits ? "has shrunk" : "overflows")} at {scale:P0} [{text.Get<UILocalize>()?.key}]: {line}", where);
    }
}
