/*
 * Records named entries as JSON, one object to a line, and saves them in batches. Write adds a
 * line to the buffer and calls Flush once 8192 bytes have gathered; a change of focus and the
 * component's end flush it too. Lines still in the buffer are lost if the process dies first.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace RepsAndRunway.Game;

/// <summary>
/// A file of JSON lines in the data folder. Lines are gathered in memory and written in batches; a full file becomes the one older
/// file, so the two together keep to a bounded size.
/// </summary>
public sealed class Journal(string fileName) : Component
{
    public const int FileLimit = 256 * 1024;

    private const int BatchSize = 8 * 1024;

    private readonly ArrayBufferWriter<byte> batch = new();

    public string FilePath => Path.Combine(App.DataFolder, fileName);

    public void Write(string kind, string name, IReadOnlyDictionary<string, object?>? values = null)
    {
        using (var json = new Utf8JsonWriter(batch))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.Now.ToString("s", CultureInfo.InvariantCulture));
            json.WriteString(kind, name);
            if (values is not null)
                WriteValues(json, values);
            json.WriteEndObject();
        }

        // The writer is disposed first because that moves its last bytes into the buffer; the
        // newline must follow them.
        batch.Write("\n"u8);
        if (batch.WrittenCount >= BatchSize)
            Flush();
    }

    public void Flush()
    {
        if (batch.WrittenCount == 0)
            return;
        try
        {
            // A file of 258000 bytes and a batch of 8200 exceed 262144, so "log.txt" becomes
            // "log.old.txt" and replaces the earlier one.
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length + batch.WrittenCount > FileLimit)
                file.MoveTo(Path.ChangeExtension(FilePath, ".old" + file.Extension), overwrite: true);
            File.AppendAllBytes(FilePath, batch.WrittenSpan);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Journal] Lines for {fileName} were dropped: {exception.Message}");
        }

        // Runs after a caught write failure too, so the buffer does not keep growing while the
        // disk is full.
        batch.ResetWrittenCount();
    }

    protected override void OnAppFocus(bool focused) => Flush();

    protected override void OnDestroy() => Flush();

    /// <summary>
    /// NaN and infinity have no JSON number form, so they are written as text.
    /// </summary>
    private static bool IsJsonNumber(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => value is int or long,
    };

    private static void WriteValues(Utf8JsonWriter json, IReadOnlyDictionary<string, object?> values)
    {
        json.WriteStartObject("values");
        foreach (var (key, value) in values)
        {
            // Null becomes an empty string, and the invariant culture gives numbers the decimal
            // point that JSON needs.
            string? text = Convert.ToString(value, CultureInfo.InvariantCulture);
            json.WritePropertyName(key);
            if (IsJsonNumber(value))
                json.WriteRawValue(text!);
            else
                json.WriteStringValue(text);
        }

        json.WriteEndObject();
    }
}
