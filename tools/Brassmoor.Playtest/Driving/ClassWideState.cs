using System.Collections;
using System.Reflection;

namespace Brassmoor.Playtest;

/// <summary>
/// The game keeps state in static fields, as a program that runs once may. To run it many times in one process,
/// this notes every such field before the first game and puts it back before each one.
/// </summary>
static class ClassWideState
{
    static readonly List<Action> Restorers =
    [
        .. from type in typeof(App).Assembly.GetTypes()
           where !type.FullName!.Contains('<') && !type.ContainsGenericParameters && !type.IsEnum
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !field.IsLiteral
           select Restorer(field),
    ];

    public static void Reset() => Restorers.ForEach(restore => restore());

    static Action Restorer(FieldInfo field)
    {
        var value = field.GetValue(null);
        var refill = Refiller(value);
        return () =>
        {
            if (!field.IsInitOnly) field.SetValue(null, value);
            refill?.Invoke();
        };
    }

    static Action? Refiller(object? collection)
    {
        switch (collection)
        {
            case Array array:
                var copy = (Array)array.Clone();
                return () => Array.Copy(copy, array, copy.Length);
            case IList { IsReadOnly: false } list:
                var items = list.Cast<object>().ToList();
                return () =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                };
            case IDictionary { IsReadOnly: false } table:
                var entries = table.Keys.Cast<object>().Select(key => (Key: key, Value: table[key])).ToList();
                return () =>
                {
                    table.Clear();
                    entries.ForEach(entry => table.Add(entry.Key, entry.Value));
                };
            default:
                return null;
        }
    }
}
