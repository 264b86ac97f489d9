/*
 * Decides whether a request for a video or an interstitial may go ahead, then hands it to the
 * configured provider. Both entry points first need a manager; a video then needs a connection,
 * while an interstitial must get past the dropped first request and the pacing rule. In an editor
 * success is answered directly; otherwise the request is counted in the user data and a switch
 * over AdNetwork picks the helper. Pacing reads LastTimeShowAd and TotalSuccess, which SetStatus
 * updates on a success.
 */
using static System.FormattableString;

namespace RepsAndRunway.Game;

public sealed partial class AdsManager
{
    /// <summary>
    /// Caps how many successes lengthen the delay, so the interval stops growing after the second
    /// one.
    /// </summary>
    private const int MostPacedSuccesses = 2;
    private const float LoadingNoticeSeconds = 3;

    /// <summary>
    /// False until the first interstitial request has been dropped, true from then on.
    /// </summary>
    private static bool isNoShowFirst
    {
        get => state.IsNoShowFirst;
        set => state.IsNoShowFirst = value;
    }

    /// <summary>Interstitials keep a distance from the last advertisement: shorter at higher levels, longer after each one seen.</summary>
    public static bool IsTimeToShowAds
    {
        get
        {
            if (DataManager.UserData is not { } user || DataManager.GameConfig is not { } config)
                return false;
            if (IsRemoveAds)
            {
                Log.Info($"limitedDateTime: {user.limitedDateTime} isRemovedAds: {user.isRemovedAds}");
                return false;
            }

            int seen = Math.Min(TotalSuccess, MostPacedSuccesses);
            // With a level delay of 10, a step of 5, a base of 30 and three successes, seen is 2
            // and the delay is 10 + 5 * 2 + 30 = 50 seconds. An interval of exactly 50 seconds is
            // still refused.
            float delay = DataManager.GetTimeDelayAdsByLevel() + config.timePlayReduceToShowAds * seen + config.timePlayToShowAds;
            Log.Info(Invariant($"Time check show {delay}"));
            if ((Time.Now - LastTimeShowAd).TotalSeconds <= delay)
            {
                Log.Info("Not time to show Ads!");
                return false;
            }

            DebugMode.Log(Invariant($"totalTimePlay: {TotalTimePlay:#0.0} timePlayToShowAds: {delay} showSuscess: {seen}"));
            return true;
        }
    }

    /// <summary>
    /// Pay on <see cref="AdEvent.Success"/> and pass anything else to <see cref="ShowNotice"/>. A video closed early gets no answer.
    /// </summary>
    public static void ShowVideoReward(Action<AdEvent>? onSuccess, string placementName, string itemId = "")
    {
        UIToast.HasActive = true;
        if (InstanceOrComplain() is null)
        {
            onSuccess?.Invoke(AdEvent.NotAvailable);
        }
        else if (!IsConnected)
        {
            PopupMes.Show(
                "Connection Error", "Failed to connect to server. Please check your internet connection and try again!",
                confirmButton: "Okie", cancelButton: "Cancel");
            // Goes through the hub as well as the callback, so listeners such as analytics learn
            // of the failed attempt.
            SetStatus(AdType.VideoReward, AdEvent.NotInternet, placementName, itemId);
            onSuccess?.Invoke(AdEvent.NotInternet);
        }
        else if (IsEditor)
        {
            SucceedInEditor(onSuccess, placementName);
        }
        else
        {
            // Counted before the provider is asked, so the total holds requests passed on, not
            // videos watched to the end.
            DataManager.UserData?.TotalAdRewarded += 1;
            RequestVideo(onSuccess, placementName, itemId);
        }
    }

    /// <summary>Pays once a video has been watched to its end, and tells the player if there is none to watch.</summary>
    public static void PayAfterVideo(string placementName, Action pay) => PayAfterVideo(placementName, "", pay);

    public static void PayAfterVideo(string placementName, string itemId, Action pay) => ShowVideoReward(
        result =>
        {
            if (result == AdEvent.Success)
                pay();
            else
                ShowNotice(result);
        },
        placementName,
        itemId);

    /// <summary>The first request of a run is dropped without an answer.</summary>
    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId = "")
    {
        if (InstanceOrComplain() is null)
        {
            onSuccess?.Invoke(AdEvent.NotAvailable);
        }
        else if (!isNoShowFirst)
        {
            // Only the flag changes here; the next request is the first to reach the pacing check.
            isNoShowFirst = true;
        }
        else if (!IsTimeToShowAds)
        {
            // Missing user data or configuration, removed advertisements and too short an interval
            // all come back as this one answer.
            onSuccess?.Invoke(AdEvent.NotTimeToShow);
        }
        else if (IsEditor)
        {
            SucceedInEditor(onSuccess, placementName);
        }
        else
        {
            DataManager.UserData?.TotalAdInterstitial += 1;
            RequestInterstitial(onSuccess, placementName, itemId);
        }
    }

    /// <summary>
    /// An event without a text of its own, such as NotTimeToShow, hides the toast instead, so a
    /// loading notice does not stay up after the answer.
    /// </summary>
    public static void ShowNotice(AdEvent result) => Log.Guard(() =>
    {
        string? notice = result switch
        {
            AdEvent.Success => "Thanks for watching!",
            AdEvent.NotInternet => "Please check your internet connection...!",
            AdEvent.NotAvailable => "Video Reward not ready, please try again...!",
            AdEvent.Fail => "Something wrong, please try again...!",
            _ => null,
        };
        if (notice is null)
            UIToast.Hide();
        else
            UIToast.ShowError(notice);
    });

    public static void ShowNoticeOnLoading() =>
        Log.Guard(() => UIToast.ShowLoading("Time to show ads... please wait!", LoadingNoticeSeconds));

    public void TestInterstitial()
    {
        ForgetPacing();
        ShowInterstitial(result => Log.Info($"Test Interstitial: {result}"), "TestInterstitialName", "TestInterstitialId");
    }

    public void TestVideoReward()
    {
        ForgetPacing();
        ShowVideoReward(result => Log.Info($"Test VideoReward: {result}"), "TestVideoRewardName", "TestVideoRewardId");
    }

    /// <summary>
    /// The old date makes the elapsed time exceed any ordinary delay. The dropped first request and
    /// the ad-free check still apply, so the first test interstitial of a run may show nothing.
    /// </summary>
    private static void ForgetPacing() => (LastTimeShowAd, TotalTimePlay) = (new DateTime(1999, 1, 1), 9999);

    /// <summary>
    /// Bypasses SetStatus, so an editor success moves no counter, leaves the pacing clock alone and
    /// raises no event. An empty placement name only earns a warning.
    /// </summary>
    private static void SucceedInEditor(Action<AdEvent>? onSuccess, string placementName)
    {
        if (string.IsNullOrEmpty(placementName))
            Log.Warning("placementName IsNullOrEmpty");
        onSuccess?.Invoke(AdEvent.Success);
    }

    /// <summary>
    /// AdNetwork is nullable, and the default branch answers for null as well as for a value
    /// outside the enumeration. The wait differs by provider, 1 against 3, and is longer than for
    /// interstitials.
    /// </summary>
    private static void RequestVideo(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        switch (AdNetwork)
        {
            case AdMobile.ADMOD: AdmobHelper.ShowRewarded(onSuccess, placementName, itemId, waitAvaibale: 1); break;
            case AdMobile.IRONSOURCE: IronHelper.ShowRewarded(onSuccess, placementName, itemId, waitAvaibale: 3); break;
            case AdMobile.MAX: Log.Error("MaxVideoReward.Show(onSuccess, placement);  Not implement!!"); break;
            default: onSuccess?.Invoke(AdEvent.NotAvailable); break;
        }
    }

    /// <summary>
    /// Same dispatch as for videos, with shorter waits, .25 and 1.
    /// </summary>
    private static void RequestInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        switch (AdNetwork)
        {
            case AdMobile.ADMOD: AdmobHelper.ShowInterstitial(onSuccess, placementName, itemId, waitAvaibale: .25f); break;
            case AdMobile.IRONSOURCE: IronHelper.ShowInterstitial(onSuccess, placementName, itemId, waitAvaibale: 1); break;
            case AdMobile.MAX: Log.Error("MaxInterstitial.Show(onSuccess, placementName); Not implement!!"); break;
            default: onSuccess?.Invoke(AdEvent.NotAvailable); break;
        }
    }
}
