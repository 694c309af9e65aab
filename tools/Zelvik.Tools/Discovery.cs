namespace Zelvik.Tools;

/// <summary>Finds commands, shots and benchmarks by their interface, so that adding one means adding one file.</summary>
internal static class Discovery
{
    public static IReadOnlyList<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
