using System.Globalization;
using System.Runtime;
using RepsAndRunway.Content;
using RepsAndRunway.Desktop;
using RepsAndRunway.Game;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    using var signals = new QuitSignals();
    using var folder = DataFolder.Claim();

    // Remembers what this start had to compile, and on the next compiles it ahead on another core.
    ProfileOptimization.SetProfileRoot(folder.Location);
    ProfileOptimization.StartProfile("startup.profile");

    using var window = GameWindow.FittingTheMonitor();
    App.Start(new Host
    {
        DataFolder = folder.Location,
        Clock = () => DateTime.Now,
        Seed = Random.Shared.Next(),
        Device = Machine.Describe(window),
        Screen = window,
        Images = new ImageCodec(),
        OpenLink = Machine.OpenLink,
    });
    // What ships is registered on another core while the tables and the save are read.
    var registered = Task.Run(GameContent.Register);
    using var log = new LogFile(folder.Location);
    using var doorbell = new Doorbell(folder.Location);
    ShippedTables.ReadAhead();
    DataManager.ReadAhead();
    window.ReturnToPlace();
    registered.GetAwaiter().GetResult();
    using var audio = new AudioOutput();
    Scenes.Load(GameContent.BaseSceneName);
    window.Show();
    try
    {
        FrameLoop.Run(window, signals, doorbell);
    }
    finally
    {
        App.Shutdown();
    }

    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"{App.ProductName} cannot start. {failure.Message}");
    Machine.Tell($"{App.ProductName} cannot start", failure.Message);
    return 1;
}
