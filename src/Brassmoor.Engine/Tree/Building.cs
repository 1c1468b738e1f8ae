using System.Diagnostics.CodeAnalysis;

namespace Brassmoor.Engine;

/// <summary>Lets a tree be written as one nested declaration. Each call returns what it was called on.</summary>
public static class Building
{
    /// <summary>Whether the thing is there and has not been destroyed. Destruction happens at the end of a frame.</summary>
    public static bool Exists([NotNullWhen(true)] this IPlaced? thing) => thing is { IsDestroyed: false };

    public static T Named<T>(this T thing, string name) where T : IPlaced
    {
        thing.Node.Name = name;
        return thing;
    }

    public static T At<T>(this T thing, float x, float y, float? z = null) where T : IPlaced
    {
        thing.Node.Position = new(x, y, z ?? thing.Node.Z);
        return thing;
    }

    public static T Depth<T>(this T thing, float z) where T : IPlaced
    {
        thing.Node.Z = z;
        return thing;
    }

    public static T Turned<T>(this T thing, float degrees) where T : IPlaced
    {
        thing.Node.Rotation = degrees;
        return thing;
    }

    public static T Scaled<T>(this T thing, float x, float? y = null) where T : IPlaced
    {
        thing.Node.Scale = new(x, y ?? x);
        return thing;
    }

    public static T Inactive<T>(this T thing) where T : IPlaced
    {
        thing.Node.Active = false;
        return thing;
    }

    /// <summary>Attaches more components to the same node.</summary>
    public static T With<T>(this T thing, params ReadOnlySpan<Component> components) where T : IPlaced
    {
        foreach (var component in components)
            thing.Node.Attach(component);
        return thing;
    }

    public static T Holding<T>(this T thing, params IEnumerable<Node> children) where T : IPlaced
    {
        foreach (var child in children)
            thing.Node.Add(child);
        return thing;
    }

    /// <summary>Attaches this component to a node, and goes on with the component.</summary>
    public static T On<T>(this T component, IPlaced holder) where T : Component => holder.Node.Attach(component);
}
