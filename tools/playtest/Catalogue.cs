namespace Morvane.Playtest;

/// <summary>Finds the tool's playthroughs, exhibits and benches, so that adding one takes only its own file.</summary>
public static class Catalogue
{
    public static IReadOnlyList<T> Of<T>() =>
    [
        .. typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
