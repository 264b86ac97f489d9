namespace RepsAndRunway.Engine;

/// <summary>File operations that never cost what is already stored.</summary>
public static class SafeFile
{
    /// <summary>After this, however it ends, the file holds either all of its old bytes or all of the new ones.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            // On a full disk the half-written file has taken the last room, which the log needs to say so.
            File.Delete(temporary);
            throw;
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that nothing has yet, and returns that path.</summary>
    public static string SetAside(string path)
    {
        string free = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(path, free, overwrite: false);
        return free;
    }
}
