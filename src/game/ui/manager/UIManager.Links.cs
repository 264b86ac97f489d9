namespace RepsAndRunway.Game;

public sealed partial class UIManager
{
    private const int DefaultBundleVersion = 100000;

    /// <summary>The build number.</summary>
    public static int BundleVersion => instance?.bundleVersion ?? DefaultBundleVersion;

    public static string AppId => instance?.appIdDROI ?? App.Identifier;

    public static string appVersion => App.Version;

    public static string appVerstionDetail => $"ver {appVersion} build {BundleVersion}";

    /// <summary>Where the game and its updates are: the store page on a phone, otherwise a web page.</summary>
    public static string shareUrl
    {
        get => state.ShareUrl;
        private set => state.ShareUrl = value;
    }

    public int bundleVersion { get; init; } = DefaultBundleVersion;

    public List<Label> versionBuildTexts { get; init; } = [];

    public string appIdDROI { get; init; } = App.Identifier;

    public string appIdIOS { get; init; } = "123456789";

    public string androidStoreHost { get; init; } = "play.example.com";

    public string iOSStoreHost { get; init; } = "apps.example.com";

    /// <summary>Who gets the feedback mail.</summary>
    public string email { get; init; } = "";

    public string emailCC { get; init; } = "";

    /// <summary>What is hidden on Android.</summary>
    public List<SceneObject> androidList { get; init; } = [];

    /// <summary>What is hidden on iOS.</summary>
    public List<SceneObject> iOSList { get; init; } = [];

    public string urlAndroid => $"http://{androidStoreHost}/store/apps/details?id={appIdDROI}";

    public string urlIOS => $"http://{iOSStoreHost}/app/id{appIdIOS}";

    /// <summary>Escapes a blank as "%20", since a mail program would show a "+".</summary>
    public static string escapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>Opens a mail that is filled in with <paramref name="data"/>, the version and what is known of the machine.</summary>
    public static void Feedback(string data = "")
    {
        if (instance is null)
            return;
        var device = App.Device;
        string body = string.Join(
            '\n',
            $"Please enter your message here\n\n\n\n\n{data}!!! Please DO NOT modify this: ",
            appVerstionDetail,
            $"Device Model: {device.Model}",
            $"System Memory: {device.MemoryMb}",
            $"Graphics Memory: {device.GraphicsMemoryMb}",
            $"Graphics Name: {device.GraphicsName}",
            $"Graphics Vendor: {device.GraphicsVendor}",
            $"Graphics Version: {device.GraphicsVersion}");
        string copy = instance.emailCC.Length > 0 ? $"cc={instance.emailCC}&" : "";
        instance.OpenUrl($"mailto:{instance.email}?{copy}subject={escapeURL($"Feedback from {App.ProductName}")}&body={escapeURL(body)}");
    }

    public void OpenUrl(string url)
    {
        try
        {
            App.OpenLink(url);
        }
        catch (Exception exception)
        {
            Log.Error($"Unable to open URL: {exception.Message}");
        }
    }

    private void PrepareLinks()
    {
        (var hidden, shareUrl) = App.Device.Platform switch
        {
            Platform.Android => (androidList, urlAndroid),
            Platform.IPhone => (iOSList, urlIOS),
            _ => ([], shareUrl),
        };
        hidden.ForEach(node => node.Active = false);
        versionBuildTexts.ForEach(label => label.Text = appVerstionDetail);
    }
}
