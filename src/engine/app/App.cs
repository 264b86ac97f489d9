namespace RepsAndRunway.Engine;

/// <summary>The running game as its host drives it: start, step once a frame, shut down.</summary>
public static class App
{
    public const string ProductName = "Reps and Runway";
    public const string Identifier = "com.plurvan.demo";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Host Host => Runtime.Current.Host;

    public static Device Device => Host.Device;

    public static string DataFolder => Host.DataFolder;

    /// <summary>While something covers the game, game time stands still and real time goes on.</summary>
    public static bool IsPaused
    {
        get => IsPausedSlot.Value;
        private set => IsPausedSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsPausedSlot = new();

    public static bool QuitRequested
    {
        get => QuitRequestedSlot.Value;
        private set => QuitRequestedSlot.Value = value;
    }

    private static readonly RunLocal<bool> QuitRequestedSlot = new();

    /// <summary>Makes a runtime for the host, current on this thread and in the work it starts until it is disposed.</summary>
    public static Runtime Start(Host machine)
    {
        var runtime = Runtime.Begin(machine);
        Directory.CreateDirectory(machine.DataFolder);
        Dice.Seed(machine.Seed);
        Prefs.Open(Path.Combine(machine.DataFolder, Prefs.FileName));
        return runtime;
    }

    /// <summary>One frame. The order of these lines is a promise that the game relies on.</summary>
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds, IsPaused);
        MainThread.RunQueued();
        Scenes.FinishOperations();
        Input.Process();
        Lifecycle.RunStarts();
        while (Time.TakeFixedStep())
        {
            Lifecycle.Run(Phase.FixedUpdate);
            Physics.DetectTriggers();
        }

        Lifecycle.Run(Phase.Update);
        Scheduler.Run();
        Tweener.Run();
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.LateUpdate);
        Layout.ApplyPending();
        Log.Guard(static () => Host.Screen.Draw());
        Scheduler.RunEndOfFrame();
        Lifecycle.DestroyDoomed();
        Prefs.SaveWhenDue();
    }

    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Lifecycle.Broadcast(paused ? Hook.Pause : Hook.Resume);
        }
    }

    public static void SetFocused(bool focused) => Lifecycle.Broadcast(focused ? Hook.Focus : Hook.Blur);

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void Shutdown()
    {
        Lifecycle.Broadcast(Hook.Quit);
        Scenes.UnloadAll();
        Prefs.Save();
    }

    /// <summary>Hands a web or mail link to the system. Any other scheme could start a program, and is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host.OpenLink(uri);
        else
            Log.Warning($"[App] Not a web or mail link: {link}");
    }
}
