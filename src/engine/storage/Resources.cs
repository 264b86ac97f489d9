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

    /// <summary>Every picture asked for so far, so that a test can look for broken references.</summary>
    public static IEnumerable<string> RequestedPictures => Textures.Keys;

    /// <summary>A picture is registered as its <see cref="TextureSource"/>.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Registered[path] = new Entry(typeof(T), new Lazy<object>(make));

    public static T? Load<T>(string path)
        where T : class => Registered.GetValueOrDefault(path)?.Made.Value as T;

    /// <summary>Everything of that kind registered under a folder ("" for all), in path order. Other kinds stay unbuilt.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class =>
    [
        .. Registered.Where(pair => pair.Key.StartsWith(folder, StringComparison.Ordinal) && pair.Value.MayBe<T>())
            .Select(pair => pair.Key).Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>(),
    ];

    /// <summary>The text of assets/<paramref name="path"/>.json, or null.</summary>
    public static string? Text(string path) => Find($"{path}.json") is { } file ? File.ReadAllText(file) : null;

    public static bool HasPicture(string path) => Registered.ContainsKey(path) || Find($"art/{path}.svg") is not null;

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
