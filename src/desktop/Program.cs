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

    using var screen = new LateWindow();
    var device = Machine.Describe();
    App.Start(new Host
    {
        DataFolder = folder.Location,
        Clock = () => DateTime.Now,
        Seed = Random.Shared.Next(),
        Device = device,
        Screen = screen,
        Images = new ImageCodec(),
        OpenLink = Machine.OpenLink,
    });

    // What ships is registered, and the tables and the save are read, on other cores while the window opens.
    var registered = Task.Run(GameContent.Register);
    ShippedTables.ReadAhead();
    DataManager.ReadAhead();
    using var log = new LogFile(folder.Location);
    using var doorbell = new Doorbell(folder.Location);
    var window = screen.Open();
    Machine.DescribeGraphics(device, window);
    window.ReturnToPlace();
    registered.GetAwaiter().GetResult();
    GameContent.LoadSplashFirst();

    // Shown first, so that the workers begin on the splash's pictures while the sound card opens.
    window.Show();
    using var audio = new AudioOutput();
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
