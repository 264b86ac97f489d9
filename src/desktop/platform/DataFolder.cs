using static System.Environment;

namespace RepsAndRunway.Desktop;

/// <summary>
/// The folder of the player's files, held by one copy of the game at a time. The hold ends with the process, however that ends.
/// </summary>
public sealed class DataFolder(string path, FileStream heldLock) : IDisposable
{
    public const string Name = "reps-and-runway";

    // How Linux, macOS and Windows say that another process has the file.
    private static readonly ImmutableArray<int> InUse = [11, 35, unchecked((int)0x80070020)];

    public string Location => path;

    public static DataFolder Claim()
    {
        string home = GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify);
        string path = Path.Combine(home, Name);
        try
        {
            Directory.CreateDirectory(path);
            var heldLock = File.Open(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // The lock may be left from a time when the folder could still be written.
            File.Create(Path.Combine(path, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, heldLock);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!InUse.Contains(exception.HResult))
                throw new StartupException($"The data folder {path} cannot be written: {exception.Message}");
            Doorbell.Ring(path);
            throw new StartupException($"It is already running with the data folder {path}.");
        }
    }

    public void Dispose() => heldLock.Dispose();
}
