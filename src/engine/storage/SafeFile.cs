namespace RepsAndRunway.Engine;

/// <summary>File operations that never cost what is already stored.</summary>
public static class SafeFile
{
    /// <summary>Older damaged copies than these are deleted, so that a file that keeps being damaged cannot fill the disk.</summary>
    private const int DamagedCopiesKept = 3;

    private const string DamagedMark = ".damaged-";

    /// <summary>After this, however it ends, the file holds either all of its old bytes or all of the new ones.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";

        // A link left in its place is removed, not followed: creating anew fails on anything that is there again by then.
        File.Delete(temporary);
        var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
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

    /// <summary>Moves a damaged file to the number after its newest copy's, and returns that path. Only the newest copies stay.</summary>
    public static string SetAside(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!, prefix = Path.GetFileName(path) + DamagedMark;
        int[] numbers = [.. Directory.EnumerateFileSystemEntries(folder, prefix + "*")
            .Select(entry => int.TryParse(Path.GetFileName(entry)[prefix.Length..], out int number) ? number : 0)
            .Where(number => number > 0)
            .OrderDescending()];
        string free = Copy(path, numbers.FirstOrDefault() + 1);
        File.Move(path, free, overwrite: false);
        foreach (int old in numbers.Skip(DamagedCopiesKept - 1))
            DeleteCopy(Copy(path, old));
        return free;
    }

    private static string Copy(string path, int number) => $"{path}{DamagedMark}{number}";

    private static void DeleteCopy(string copy)
    {
        try
        {
            File.Delete(copy);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SafeFile] An old damaged copy stays: {exception.Message}");
        }
    }
}
