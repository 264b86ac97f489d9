/*
 * Follows one interstitial from request to answer. InterShow stores the caller's callback and
 * names, and the client's later events are posted to the main thread, where they update this
 * state, report a status and answer the caller. A success is answered on opening, a failure
 * through FailInter. The pause begun in InterShow ends on close or failure.
 */
namespace OstrelLibrary;

public abstract partial class AdsBase<T>
{
    private string interPlacemenetName = DefaultName, interItemId = DefaultName;
    private Action<AdEvent>? onInterShowSuccess;
    private AdEvent interEvent = AdEvent.NotAvailable;

    public static bool InterIsReady
    {
        get => state.InterIsReady;
        protected set => state.InterIsReady = value;
    }

    public static string InterUnitId
    {
        get => state.InterUnitId;
        private set => state.InterUnitId = value;
    }

    /// <summary>The most load retries in a row.</summary>
    public int interCountMax { get; init; } = 3;

    protected static int InterCountTry
    {
        get => state.InterCountTry;
        set => state.InterCountTry = value;
    }

    public abstract void InterInit();

    public abstract void InterLoad();

    public abstract void InterOnReady();

    /// <summary>Just before the client is told to show.</summary>
    public void InterShow(Action<AdEvent>? status, string placementName, string itemId)
    {
        (IsShowing, interEvent, InterCountTry) = (true, AdEvent.Show, 0);
        (interPlacemenetName, interItemId, onInterShowSuccess) = (placementName, itemId, status);
        if (refillUnitId)
            InterUnitId = placementName + itemId;
        // Needs the names stored above, since ReportInter reads them from the fields.
        ReportInter(AdEvent.Show);
        PauseApp(true);
    }

    public virtual void InterOnLoadFailed(object? obj) => MainThread.Post(() =>
    {
        FailInter();
        // With a limit of 3, three failures in a row each book a retry and the fourth books none.
        // InterShow sets the count back to 0.
        if (InterCountTry >= interCountMax)
            return;
        if (obj is not null)
            Log.Error($"{TAG}InterOnLoadFailed {obj} re-trying in {RetrySeconds} seconds {InterCountTry}/{interCountMax}");
        InterCountTry++;
        Delay(RetrySeconds, InterLoad);
    });

    public virtual void InterOnShowFailed(object? obj) => MainThread.Post(() =>
    {
        IsShowing = false;
        FailInter();
        // Loads at once, without counting a retry.
        InterLoad();
    });

    /// <summary>An interstitial has succeeded as soon as it opens.</summary>
    public virtual void InterOnShowSuscess() => MainThread.Post(() =>
    {
        interEvent = AdEvent.Success;
        Log.Info($"ADS InterOnShowSuscess: {interEvent} {interPlacemenetName} {interItemId}");
        Answer(ref onInterShowSuccess, interEvent);
        ReportInter(AdEvent.Success);
    });

    public virtual void InterOnClick() => MainThread.Post(() => ReportInter(AdEvent.Click));

    public virtual void InterOnClose() => MainThread.Post(() =>
    {
        IsShowing = false;
        Log.Info($"ADS InterOnClose: {interEvent} {interPlacemenetName} {interItemId}");
        // Answered before interEvent goes back to Load. With no success before the close, the
        // event is still Show, which pays nothing.
        Answer(ref onInterShowSuccess, interEvent);
        ReportInter(AdEvent.Close);
        interEvent = AdEvent.Load;
        InterLoad();
        PauseApp(false);
    });

    /// <summary>
    /// Serves load and show failures alike. Readiness and the pause are already reset when the
    /// caller's callback is answered.
    /// </summary>
    private void FailInter()
    {
        ReportInter(AdEvent.Fail);
        InterIsReady = false;
        PauseApp(false);
        Answer(ref onInterShowSuccess, AdEvent.Fail);
    }

    private void ReportInter(AdEvent status) => SetStatus?.Invoke(AdType.Interstitial, status, interPlacemenetName, interItemId);
}
