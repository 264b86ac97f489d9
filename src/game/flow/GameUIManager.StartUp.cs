using System.Globalization;

namespace RepsAndRunway.Game;

// From the first frame until the gym is on screen.
public sealed partial class GameUIManager
{
    /// <summary>How long the loading toast blocks input from the start, unseen.</summary>
    public const float LoadingToastSeconds = 3;

    private const float SplashLingerSeconds = .5f, AnalyticsTimeOut = 5;

    private DateTime startLoadTime;

    /// <summary>The least number of whole seconds that the splash screen shows.</summary>
    public float waitTimeForLoadAd { get; init; } = 1;

    public UIAnimation? splashScreen { get; init; }

    private int SecondsSinceStart => (int)(Time.Now - startLoadTime).TotalSeconds;

    /// <summary>Asks the player to get a newer build. Either answer goes on into the game: the store may lead nowhere.</summary>
    public void ForeUpdate() => PopupMes.Show(
        "New version avaiable!",
        "We are trying to improve the game quality by updating it regularly.\nPlease update new version for the best experience!",
        "Update",
        () =>
        {
            OpenStore();
            LeaveSplash();
        },
        "Later",
        LeaveSplash,
        canHideOnHardwareButton: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        splashScreen?.Owner.Active = true;

        // From the first frame, which shows the splash before the rest of the base scene, this among it, is built.
        startLoadTime = Time.Now - TimeSpan.FromSeconds(Time.RealElapsed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UIToast.HasActive = false;
        StartRoutine(LoadGameData());
    }

    private void LeaveSplash()
    {
        splashScreen?.Hide();
        mainScreen.Show(null, () => GameStateManager.Idle());
    }

    private static void OpenStore()
    {
        if (!string.IsNullOrEmpty(UIManager.shareUrl))
            App.OpenLink(UIManager.shareUrl);
    }

    private static void RecordVersion(UserData user)
    {
        int build = UIManager.BundleVersion;
        if (user.VersionInstall == 0)
        {
            user.VersionInstall = build;
            FirebaseHelper.SetUser("Type", "New");
            AnalyticsManager.LogEvent("User_New");
        }
        else if (user.VersionInstall != build)
        {
            FirebaseHelper.SetUser("Type", "Update");
            AnalyticsManager.LogEvent("User_Update");
        }

        user.VersionCurrent = build;
    }

    private IEnumerator<Wait> LoadGameData()
    {
        yield return Wait.For(DataManager.DoLoad());
        UIToast.ShowLoading("Loading... please wait!!", LoadingToastSeconds);
        while (DataManager.UserData is null)
        {
            DebugMode.Log("Load game data...");
            yield return Wait.Frame;
        }

        var user = DataManager.UserData;
        SoundManager.LoadAllSounds("");
        yield return Wait.For(FirebaseHelper.DoCheckStatus(null, initRemote: true, AnalyticsTimeOut));
        RecordVersion(user);

        // A clock that is set back meanwhile must not keep the player waiting until it has caught up.
        while (SecondsSinceStart >= 0 && SecondsSinceStart < waitTimeForLoadAd)
            yield return Wait.Frame;

        GameStateManager.LoadMain();
        if (user.VersionCurrent >= DataManager.GameConfig.suggestUpdateVersion)
            yield return Wait.For(EnterGym());
        else
            ForeUpdate();

        StartRoutine(TellWhatCouldNotBeRead());
        Log.Info($"loadGameIn: {SecondsSinceStart}s");
        AnalyticsManager.LogEvent("start_session", AnalyticsManager.logUser);
        this.PostEvent(EventID.OnSendEventTenjin);
    }

    /// <summary>A start that had to drop the player's files must not pass for an ordinary one: it says so, and where they are.</summary>
    private static IEnumerator<Wait> TellWhatCouldNotBeRead()
    {
        List<(string Key, string Path)> dropped = [];
        if (DataManager.UnreadableSave is { } save)
            dropped.Add(save.KeptAs is { } kept ? ("base_Unreadable_Save", kept) : ("base_Unreadable_SaveStays", save.SavedAs!));
        if (Prefs.DamagedCopy is { } settings)
            dropped.Add(("base_Unreadable_Prefs", settings));
        if (dropped.Count == 0)
            yield break;

        yield return Wait.Until(static () => PopupMes.Status == UIAnimStatus.IsHide);
        var notes = dropped.Select(file => Fill(file.Key, Path.GetFileName(file.Path)))
            .Append(Fill("base_Unreadable_Folder", Path.GetDirectoryName(dropped[0].Path)!));
        PopupMes.Show(LocalizedManager.Key("base_Unreadable_Title"), string.Join("\n\n", notes), LocalizedManager.Key("base_Ok"));

        static string Fill(string key, string value) => string.Format(CultureInfo.InvariantCulture, LocalizedManager.Key(key), value);
    }

    private IEnumerator<Wait> EnterGym()
    {
        GameStateManager.Idle();
        yield return Wait.Seconds(SplashLingerSeconds);
        while (!App.Host.Screen.HasMadeScenes)
            yield return Wait.Frame;

        // The toast counts game time, which slow first frames leave behind the clock: it must not outlast the splash and swallow a click.
        UIToast.Hide();
        splashScreen?.Hide();
    }
}
