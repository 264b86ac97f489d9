namespace RepsAndRunway.Playtest;

internal static class Catalogue
{
    /// <summary>One of each class of that kind, by its name in lower case without the suffix.</summary>
    public static SortedDictionary<string, T> Of<T>(string suffix) => new(
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .ToDictionary(type => type.Name[..^suffix.Length].ToLowerInvariant(), type => (T)Activator.CreateInstance(type)!),
        StringComparer.OrdinalIgnoreCase);
}
