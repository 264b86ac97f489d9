using System.Text.Json;
using System.Text.Json.Serialization;

namespace RepsAndRunway.Game;

/// <summary>One JSON file under assets/data. Reading is strict, and every complaint names the file and the field.</summary>
public sealed class Table(string name)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new SpriteByPath() },

        // Readers made at build time, for making them by reflection at the start took longer than the window takes to open.
        TypeInfoResolver = ShippedKinds.Default,
    };

    public T Read<T>() => Parse<T>(Resources.Text($"data/{name}") ?? throw Broken("$", "the file is missing"));

    public T Parse<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw Broken("$", "the file is empty");
        }
        catch (JsonException failure)
        {
            throw Broken(failure.Path ?? "$", failure.Message);
        }
    }

    public void Require(bool holds, string field, string rule)
    {
        if (!holds)
            throw Broken(field, rule);
    }

    /// <summary>Checks each row of a list. <paramref name="field"/> has "[]" where the row's position belongs.</summary>
    public void RequireEach<TRow>(IEnumerable<TRow> rows, Func<TRow, bool> holds, string field, string rule)
    {
        foreach (var (position, row) in rows.Index())
            Require(holds(row), field.Replace("[]", $"[{position}]"), rule);
    }

    private InvalidDataException Broken(string field, string problem) => new($"assets/data/{name}.json, {field}: {problem}");

    private sealed class SpriteByPath : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Resources.Sprite(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
