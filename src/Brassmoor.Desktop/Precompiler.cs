using System.Reflection;
using System.Runtime.CompilerServices;
using Brassmoor.Game;

namespace Brassmoor.Desktop;

/// <summary>
/// Compiles the game's code on a worker thread while the game starts up. Compiled on first use instead, the code that
/// builds and starts the first battle would still the loading screen for the better part of a tenth of a second.
/// </summary>
/// <remarks>Nothing of the game runs here: preparing a method neither calls it nor runs the static constructor of its type.</remarks>
public static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts the work. A failure only costs the head start, so it is logged and the game goes on.</summary>
    public static Task Start(ILog log) => Task.Run(() =>
    {
        try
        {
            foreach (var assembly in new[] { typeof(App).Assembly, typeof(World).Assembly })
                foreach (var method in assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(Methods))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error)
        {
            log.Fault("the compiling ahead", error);
        }
    });

    // Generic methods are compiled for each set of type arguments, so they are left to their first use.
    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);
}
