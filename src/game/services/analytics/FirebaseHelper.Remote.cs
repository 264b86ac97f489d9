/*
 * Answers the calls for remote settings and messaging without contacting a service. Getters hand
 * back the caller's default, and FetchRemoteData runs a routine on the wrapper's instance that
 * waits out the time limit and then reports TimeOut.
 */
namespace RepsAndRunway.Game;

// The game uses neither remote configuration nor messaging: every value is its default, and a fetch can only time out.
public sealed partial class FirebaseHelper
{
    private const string topic = "default";

    public static void FetchRemoteData(Action<FirebaseStatus>? status, int cacheExpirationHours, float timeOut)
    {
        Log.Info(Tag + "FetchRemoteData");
        // A missing wrapper or network makes Refuses report Faulted at once, and the routine is
        // not started.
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
        // With a limit of 1 and frames of 0.25 this waits four frames; a limit of zero or less
        // reports TimeOut without waiting.
        for (; elapsed < timeOut; elapsed += Time.Delta)
            yield return Wait.Frame;
        status?.Invoke(FirebaseStatus.TimeOut);
        Log.Error(FormattableString.Invariant($"{Tag}DoFetchRemoteData TimeOut {elapsed:0.0}"));
    }
}
