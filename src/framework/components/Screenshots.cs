using System.Globalization;

namespace OstrelLibrary;

/// <summary>What the screenshot tools share.</summary>
public static class Screenshots
{
    public static Pixels Take(Camera camera, int upScale)
    {
        var (width, height) = App.Host.Screen.PixelSize;
        return App.Host.Screen.Capture(camera, width * upScale, height * upScale);
    }

    /// <summary>Writes to the desktop, or else the data folder. Folders in the name are dropped; no name gives the time.</summary>
    public static void Save(Pixels picture, string fileName = "")
    {
        string name = fileName.Split('/', '\\', ':')[^1];
        if (name.Trim('.', ' ').Length == 0)
            name = string.Create(CultureInfo.InvariantCulture, $"SS-{Time.Now:yyyy.MM.dd.HH.mm.ss}.png");
        string folder = Directory.Exists(App.Device.DesktopFolder) ? App.Device.DesktopFolder : App.DataFolder;
        TryWrite(picture, Path.Combine(folder, name));
    }

    /// <summary>Writes a PNG file, or logs why it could not.</summary>
    public static bool TryWrite(Pixels picture, string path)
    {
        try
        {
            SafeFile.Write(path, App.Host.Images.EncodePng(picture));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Screenshots] {path} could not be written: {exception.Message}");
            return false;
        }
    }
}
