namespace RepsAndRunway.Game;

/// <summary>Wraps the analytics client: nothing is sent until its dependencies are found, and no failure of its stops the game.</summary>
public sealed partial class FirebaseHelper : DontDestroyV2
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

    private static bool NeedsNoCheck => AvailableClient is not null || Status == FirebaseStatus.Checking;

    /// <summary>Checks and initialises the client. A check that outlasts the time-out goes on without holding the caller up.</summary>
    public static IEnumerator<Wait> DoCheckStatus(Action<FirebaseStatus>? status, bool initRemote, float timeOut)
    {
        if (Refuses(status))
            yield break;
        if (NeedsNoCheck)
        {
            Log.Info($"{Tag}DoCheckStatus: {Status}");
        }
        else
        {
            CheckAndFixDependencies(result => Status = result);
            for (float elapsed = 0; Status == FirebaseStatus.Checking && elapsed < timeOut; elapsed += Time.Delta)
            {
                if (isDebugMode)
                    Log.Warning(FormattableString.Invariant($"{Tag}DoCheckStatus: {Status} {elapsed:0.0}"));
                yield return Wait.Frame;
            }
        }

        InitializeFirebase(status, initRemote: false);
    }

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

        Status = FirebaseStatus.Checking;
        void Completed(DependencyStatus? found) => MainThread.Post(() =>
        {
            var result = Judge(found);
            status?.Invoke(result);
        });
        if (!Try("CheckDependencies: ", () => instance?.client.CheckAndFixDependencies(Completed)))
            status?.Invoke(FirebaseStatus.Faulted);
    }

    public static void InitializeFirebase(Action<FirebaseStatus>? status, bool initRemote)
    {
        if (Refuses(status))
            return;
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
            Status = FirebaseStatus.Initialized;
            Log.Info($"{Tag}Status {Status}");
        }

        status?.Invoke(Status);
    }

    protected override void OnCreate()
    {
        instance ??= this;
        if (dontDestroyOnLoad)
            base.OnCreate();
    }

    private static FirebaseStatus Judge(DependencyStatus? found)
    {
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
}
