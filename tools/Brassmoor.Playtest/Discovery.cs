namespace Brassmoor.Playtest;

static class Discovery
{
    /// <summary>One of every class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && type is { IsClass: true, IsAbstract: false }
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
