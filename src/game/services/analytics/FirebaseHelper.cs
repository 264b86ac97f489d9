/*
 * Guards the analytics client behind static calls that work through one shared instance.
 * DoCheckStatus runs the start-up: CheckAndFixDependencies asks the client whether its
 * dependencies are there, Judge records the answer, and InitializeFirebase enables collection.
 * Until the answer is Available, AvailableClient is null and the sending methods send nothing.
 * Client calls pass through Try, which turns an exception into a logged error. The instance holds
 * two states: dependencyStatus opens the client, while Status follows the start-up and lets
 * repeated calls be recognised.
 */
using System.Globalization;
using EventData = System.Collections.Generic.Dictionary<string, object?>;

namespace RepsAndRunway.Game;

/// <summary>Wraps the analytics client: nothing is sent until its dependencies are found, and no failure of its stops the game.</summary>
public sealed class FirebaseHelper : DontDestroyV2
{
    private const string Tag = "[Firebase] ";

    private static FirebaseHelper? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<FirebaseHelper?> InstanceSlot = new();

    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    private FirebaseStatus status;

    public static DependencyStatus DependencyStatus => instance?.dependencyStatus ?? DependencyStatus.UnavailableOther;

    /// <summary>
    /// Without an instance this reads as Faulted, and setting it does nothing.
    /// </summary>
    public static FirebaseStatus Status
    {
        get => instance?.status ?? FirebaseStatus.Faulted;
        private set => instance?.status = value;
    }

    public static bool isDebugMode => DebugMode.IsDebugMode;

    public static bool IsConnected => AdsManager.IsConnected;

    public required IAnalyticsClient client { get; init; }

    public bool dontDestroyOnLoad { get; init; } = true;

    private static IAnalyticsClient? AvailableClient => DependencyStatus == DependencyStatus.Available ? instance?.client : null;

    /// <summary>
    /// True while a check is running as well as after a good one, so a second check is not started
    /// on top of the first. After a failed check it is false again, which permits a retry.
    /// </summary>
    private static bool NeedsNoCheck => AvailableClient is not null || Status == FirebaseStatus.Checking;

    /// <summary>Checks and initialises the client. A check that outlasts the time-out goes on without holding the caller up.</summary>
    public static IEnumerator<Wait> DoCheckStatus(Action<FirebaseStatus>? status, bool initRemote, float timeOut)
    {
        if (Refuses(status))
            yield break;
        // A caller that arrives during a running check does not wait for it: InitializeFirebase
        // finds no client yet and passes Checking to the callback.
        if (NeedsNoCheck)
        {
            Log.Info($"{Tag}DoCheckStatus: {Status}");
        }
        else
        {
            CheckAndFixDependencies(result => Status = result);
            // The callback above ends this loop by moving Status off Checking. After a time-out
            // the caller is told Checking; a late answer still reaches Status, and another call to
            // DoCheckStatus or InitializeFirebase is then needed to enable collection.
            for (float elapsed = 0; Status == FirebaseStatus.Checking && elapsed < timeOut; elapsed += Time.Delta)
            {
                if (isDebugMode)
                    Log.Warning(FormattableString.Invariant($"{Tag}DoCheckStatus: {Status} {elapsed:0.0}"));
                yield return Wait.Frame;
            }
        }

        InitializeFirebase(status, initRemote: false);
    }

    /// <summary>
    /// Hands the verdict to the callback and does not store it in Status itself; the callback that
    /// DoCheckStatus passes in does that.
    /// </summary>
    public static void CheckAndFixDependencies(Action<FirebaseStatus>? status)
    {
        if (Refuses(status))
            return;
        if (NeedsNoCheck)
        {
            status?.Invoke(Status);
            Log.Info($"{Tag}CheckDependencies again: {DependencyStatus}");
            return;
        }

        // Set before the client is called, since a quick answer could otherwise be overwritten by
        // Checking.
        Status = FirebaseStatus.Checking;
        // The answer may come on another thread, so the work is posted to the main one. Judge runs
        // before the callback, which therefore sees the updated DependencyStatus.
        void Completed(DependencyStatus? found) => MainThread.Post(() =>
        {
            var result = Judge(found);
            status?.Invoke(result);
        });
        // A client that throws here may not call Completed, so the fault is reported directly.
        if (!Try("CheckDependencies: ", () => instance?.client.CheckAndFixDependencies(Completed)))
            status?.Invoke(FirebaseStatus.Faulted);
    }

    public static void InitializeFirebase(Action<FirebaseStatus>? status, bool initRemote)
    {
        if (Refuses(status))
            return;
        // An unavailable client and one already initialised both end here: nothing is changed, and
        // the callback below still gets the current Status.
        if (AvailableClient is not { } client || Status is FirebaseStatus.Initialized or FirebaseStatus.Initialing)
        {
            Log.Info($"{Tag}Initialize again {Status}");
        }
        else
        {
            Status = FirebaseStatus.Initialing;
            Log.Info($"{Tag}Initialize {Status}");
            if (Try("Analytics Initialized ", client.EnableCollection))
                Log.Info(Tag + "Analytics Initialized");
            // Reached even when EnableCollection threw, so a later call takes the branch above and
            // does not try again.
            Status = FirebaseStatus.Initialized;
            Log.Info($"{Tag}Status {Status}");
        }

        status?.Invoke(Status);
    }

    protected override void OnCreate()
    {
        // The first instance keeps the slot; a later one does not replace it.
        instance ??= this;
        if (dontDestroyOnLoad)
            base.OnCreate();
    }

    private static FirebaseStatus Judge(DependencyStatus? found)
    {
        // Null means the check broke down: the earlier status stays, no toast appears, and the
        // result is Faulted.
        if (found is { } result)
            instance?.dependencyStatus = result;
        string line = $"{Tag}CheckDependencies: {DependencyStatus}";
        if (found == DependencyStatus.Available)
        {
            Log.Info(line);
            return FirebaseStatus.Available;
        }

        Log.Error(line);
        if (found is not null)
            UIToast.ShowError($"Could not resolve all Firebase dependencies: {found}");
        return FirebaseStatus.Faulted;
    }

    /// <summary>Reports a fault when the wrapper is not in the scene, or lacks a network that it needs.</summary>
    private static bool Refuses(Action<FirebaseStatus>? status, bool needsNetwork = false)
    {
        if (instance is not null && (IsConnected || !needsNetwork))
            return false;
        status?.Invoke(FirebaseStatus.Faulted);
        Log.Error(Tag + "NULL");
        return true;
    }

    /// <summary>
    /// Returns whether the call finished without an exception. A null-conditional call that finds
    /// no client counts as finished.
    /// </summary>
    private static bool Try(string logPrefix, Action callClient)
    {
        try
        {
            callClient();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(Tag + logPrefix + exception.Message);
            return false;
        }
    }

    /// <summary>Debug mode sends nothing, so that a developer's play stays out of the figures.</summary>
    public static void LogEvent(string? eventName, EventData? dictionary = null)
    {
        if (AvailableClient is null || EventNames.IsMissing(eventName) || isDebugMode)
            return;
        // A null dictionary stays null for the client, while an empty one stays empty.
        EventData? parameters = dictionary is null ? null : [];
        foreach (var (key, value) in dictionary ?? [])
            parameters?[key.ToLowerInvariant()] = ToParameter(value);
        // Names are shortened and lower-cased but get no underscores: "LevelStart" is sent as
        // "levelstart".
        Send(EventNames.Cut(eventName).ToLowerInvariant(), parameters);
    }

    public static void SetUser(string title, object? property)
    {
        // The invariant culture keeps 1.5 from turning into "1,5" under some system languages.
        if (property is not null)
            Try("SetUser: ", () => AvailableClient?.SetUserProperty(title, Convert.ToString(property, CultureInfo.InvariantCulture) ?? ""));
    }

    public static void LogEarnVirtualCurrency(long value, string name) => SendCurrency("earn_virtual_currency", value, name);

    public static void LogSpendVirtualCurrency(long value, string name) => SendCurrency("spend_virtual_currency", value, name);

    public static void LogScreen(string? screentitle, string? screenPopup)
    {
        if (!string.IsNullOrEmpty(screentitle) && !string.IsNullOrEmpty(screenPopup))
            Try("LogScreen: ", () => AvailableClient?.SetCurrentScreen(screentitle, screenPopup));
    }

    public static void LogLevelUp(string? character, string? level)
    {
        if (string.IsNullOrEmpty(character) || string.IsNullOrEmpty(level))
            return;
        SetUser("Level", level);
        Send("level_up", new() { ["character"] = character, ["level"] = level });
    }

    /// <summary>
    /// Text values go out in snake case too, so "DailyGift" is sent as "daily_gift".
    /// </summary>
    private static object ToParameter(object? value) => value switch
    {
        float number => (double)number,
        long number => number,
        int number => (long)number,
        string text => EventNames.ToSnakeCase(text),
        _ => "",
    };

    private static void SendCurrency(string eventName, long value, string name) =>
        Send(eventName, new() { ["value"] = value, ["virtual_currency_name"] = name });

    private static void Send(string eventName, EventData? parameters) =>
        Try("LogEvent: ", () => AvailableClient?.LogEvent(eventName, parameters));

    // The game uses neither remote configuration nor messaging: every value is its default, and a fetch can only time out.
    private const string topic = "default";

    public static void FetchRemoteData(Action<FirebaseStatus>? status, int cacheExpirationHours, float timeOut)
    {
        Log.Info(Tag + "FetchRemoteData");
        if (!Refuses(status, needsNetwork: true))
            instance?.StartRoutine(DoFetchRemoteData(status, timeOut));
    }

    public static string RemoteGetValueString(string title, string defaultValue) => defaultValue;

    public static int RemoteGetValueInt(string title, int defaultValue) => defaultValue;

    public static float RemoteGetValueFloat(string title, float defaultValue) => defaultValue;

    public static T[] RemoteGetValueArray<T>(string title, T[] defaultValue) => defaultValue;

    public static void Subscribe() => Refuses(null, needsNetwork: true);

    public static void Unsubscribe()
    {
        if (!Refuses(null, needsNetwork: true))
            Log.Info("UnsubscribeAsync to " + topic);
    }

    public static void FetchAsync() { }

    public static void SetUserData(UserData user) { }

    public static bool LogTaskCompletion(Task task, string operation) => false;

    private static IEnumerator<Wait> DoFetchRemoteData(Action<FirebaseStatus>? status, float timeOut)
    {
        Log.Info(Tag + "DoFetchRemoteData");
        float elapsed = 0;
        // The counter is declared outside the loop because the last log line prints it.
        for (; elapsed < timeOut; elapsed += Time.Delta)
            yield return Wait.Frame;
        status?.Invoke(FirebaseStatus.TimeOut);
        Log.Error(FormattableString.Invariant($"{Tag}DoFetchRemoteData TimeOut {elapsed:0.0}"));
    }
}
