namespace RepsAndRunway.Playtest;

public sealed partial class Player
{
    /// <summary>Saves the screen as it is now. It needs a display, whatever the sandbox's graphics.</summary>
    public void Shot(string file)
    {
        Layout.ApplyPending();
        Save(file, Screen.Window.Capture(Screen.PixelSize.Width, Screen.PixelSize.Height));
    }

    /// <summary>Runs a frame and returns what it showed, which may lack what <see cref="Shot"/> waits to have made.</summary>
    public Pixels StepShown()
    {
        Screen.Window.KeepsShown = true;
        try
        {
            Step();
            return Screen.Window.Shown!;
        }
        finally
        {
            Screen.Window.KeepsShown = false;
        }
    }

    /// <summary>Writes a PNG into the sandbox's shot folder; the extension may be left out.</summary>
    public void Save(string file, Pixels picture)
    {
        string path = Path.GetFullPath(Path.Combine(Sandbox.ShotFolder, file.EndsWith(".png") ? file : $"{file}.png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, App.Host.Images.EncodePng(picture));
        Console.WriteLine($"shot={path}");
        FailOnLoggedException();
    }
}
