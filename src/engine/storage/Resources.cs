using System.Collections.Concurrent;
using System.Xml;

namespace RepsAndRunway.Engine;

/// <summary>What ships with the game, by path: things that content registers, SVG files under art/ and JSON texts.</summary>
public static class Resources
{
    private static ConcurrentDictionary<string, Entry> Registered => RegisteredSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<string, Entry>> RegisteredSlot = new(() => []);

    private static ConcurrentDictionary<string, Texture> Textures => TexturesSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<string, Texture>> TexturesSlot = new(() => []);

    private static ConcurrentDictionary<string, Sprite> Sprites => SpritesSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<string, Sprite>> SpritesSlot = new(() => []);

    private static ConcurrentDictionary<string, Func<string, Entry?>> Families => FamiliesSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<string, Func<string, Entry?>>> FamiliesSlot = new(() => []);

    /// <summary>Every picture asked for so far, so that a test can look for broken references.</summary>
    public static IEnumerable<string> RequestedPictures => Textures.Keys;

    /// <summary>A picture is registered as its <see cref="TextureSource"/>.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Registered[path] = new Entry(typeof(T), new Lazy<object>(make));

    /// <summary>
    /// Things under <paramref name="folder"/> whose recipe follows from the rest of their path, given when a path is first asked
    /// for: a family too large to list at start. <paramref name="make"/> gives null for a name that is not one of them.
    /// </summary>
    public static void RegisterFamily<T>(string folder, Func<string, Func<T>?> make)
        where T : class => Families[folder] = name => make(name) is { } recipe ? new Entry(typeof(T), new Lazy<object>(recipe)) : null;

    public static T? Load<T>(string path)
        where T : class => EntryOf(path)?.Made.Value as T;

    /// <summary>
    /// Everything of that kind registered under a folder ("" for all), in path order, but no family's members. Other kinds stay
    /// unbuilt.
    /// </summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class =>
    [
        .. Registered.Where(pair => pair.Key.StartsWith(folder, StringComparison.Ordinal) && pair.Value.MayBe<T>())
            .Select(pair => pair.Key).Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>(),
    ];

    /// <summary>The text of assets/<paramref name="path"/>.json, or null.</summary>
    public static string? Text(string path) => Find($"{path}.json") is { } file ? File.ReadAllText(file) : null;

    public static bool HasPicture(string path) => EntryOf(path) is not null || Find($"art/{path}.svg") is not null;

    /// <summary>Always the same object for a path. Nothing is read until the picture is used.</summary>
    public static Texture Texture(string path) => Textures.GetOrAdd(path, static path => new Texture(path, () => FindPicture(path)));

    public static Sprite Sprite(string path) => Sprites.GetOrAdd(path, static path => new Sprite(Texture(path)));

    private static TextureSource FindPicture(string path)
    {
        if (Load<TextureSource>(path) is { } source)
            return source;
        if (Find($"art/{path}.svg") is { } file)
            return new Drawing(ReadSize(file), () => File.ReadAllText(file));
        Log.Error($"[Resources] There is no picture {path}");
        return new Pixels(1, 1, new byte[4]);
    }

    private static Entry? EntryOf(string path)
    {
        if (Registered.TryGetValue(path, out var entry))
            return entry;
        foreach (var (folder, member) in Families)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal) && member(path[folder.Length..]) is { } made)
                return Registered.GetOrAdd(path, made);
        }

        return null;
    }

    private static Vector2 ReadSize(string svgFile)
    {
        using var svg = XmlReader.Create(svgFile);
        svg.MoveToContent();
        float Read(string name) =>
            XmlConvert.ToSingle(svg.GetAttribute(name) ?? throw new InvalidDataException($"{svgFile} has no {name}."));
        return new Vector2(Read("width"), Read("height"));
    }

    private static string? Find(string relativePath)
    {
        string root = Path.GetFullPath(App.Host.AssetFolder) + Path.DirectorySeparatorChar;
        string file = Path.GetFullPath(relativePath, root);
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    private sealed record Entry(Type Kind, Lazy<object> Made)
    {
        public bool MayBe<T>() => Kind.IsAssignableTo(typeof(T)) || Kind.IsAssignableFrom(typeof(T));
    }
}
