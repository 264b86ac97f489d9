using System.Globalization;

namespace RepsAndRunway.Playtest;

/// <summary>
/// A machine to play on: a data folder and a clock that outlive runs. Each run is a runtime of its own, so a second run is a
/// restart, and runs on other threads go on beside it.
/// </summary>
public sealed class Sandbox(string? dataFolder = null) : IDisposable
{
    private const string EmptyScene = "Empty";

    public string DataFolder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("reps-and-runway-").FullName;

    /// <summary>The wall clock. It moves with the frames of a run, and can be set during or between runs.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 9, 10, 0, 0);

    public int Seed { get; set; } = 1;

    /// <summary>The machine's locale.</summary>
    public string Culture { get; set; } = "en-GB";

    public Graphics Graphics { get; set; }

    /// <summary>The size of a shot, and of the window, in pixels.</summary>
    public (int Width, int Height) PictureSize { get; set; } = GameWindow.DefaultSize;

    /// <summary>Where shots with a relative name go.</summary>
    public string ShotFolder { get; set; } = ".";

    /// <summary>One run of the shipped game on a machine of its own.</summary>
    public static void PlayOnce(Action<Player> script)
    {
        using var sandbox = new Sandbox();
        sandbox.Play(script);
    }

    public static void BareOnce(Action<Player> script)
    {
        using var sandbox = new Sandbox();
        sandbox.Bare(script);
    }

    /// <summary>Starts the shipped game, runs the script and quits as a player would. A logged exception fails the run.</summary>
    public void Play(Action<Player> script) => Run(() => Scenes.Load(GameContent.BaseSceneName), script, ownsProcess: false);

    /// <summary>The same with an empty base scene, for a script that builds its own.</summary>
    public void Bare(Action<Player> script) => Run(() => Scenes.Load(EmptyScene), script, ownsProcess: false);

    /// <summary>Starts as a player sees it: the splash alone, and the rest of the base scene in the frames after.</summary>
    public void Launch(Action<Player> script) => Run(GameContent.LoadSplashFirst, script, ownsProcess: false);

    /// <summary>Plays as the executable does, free to collect the process's garbage when it saves.</summary>
    internal void PlayInPlace(Action<Player> script) => Run(() => Scenes.Load(GameContent.BaseSceneName), script, ownsProcess: true);

    public void Dispose()
    {
        if (dataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Run(Action load, Action<Player> script, bool ownsProcess)
    {
        var callersCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Culture);
        var screen = new SandboxScreen(Graphics, PictureSize);
        var player = new Player(this, screen);
        var runtime = App.Start(new Host
        {
            DataFolder = DataFolder,
            Clock = () => Now,
            Seed = Seed++,
            Device = new Device { Language = CultureInfo.CurrentCulture.TwoLetterISOLanguageName },
            Screen = screen,
            Images = new ImageCodec(),
            OpenLink = player.OpenedLinks.Add,
            Log = player.Hear,
            OwnsProcess = ownsProcess,
        });
        try
        {
            GameContent.Register();
            Scenes.Register(EmptyScene, () => []);
            load();
            script(player);
        }
        finally
        {
            try
            {
                App.Shutdown();
            }
            finally
            {
                // The window lets go of the run's scenes as it closes, so the run ends after it.
                screen.Dispose();
                runtime.Dispose();
                CultureInfo.CurrentCulture = callersCulture;
            }
        }

        player.FailOnLoggedException();
    }
}
