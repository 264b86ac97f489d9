/*
 * Plays ad requests against the shipped ad services and checks what the caller hears, what is
 * counted and whether the game can go on. AskForVideo and AskForInterstitial return a list that
 * the service's callback fills, so a test keeps it and reads it again after the player has acted.
 * AssertPlayable asks for a video of its own, so totals are compared before it runs. The provider
 * timeout and the banner strip mount their own AdsManager under Hub.RunOnce.
 */
namespace RepsAndRunway.Tests;

public class AdsTests
{
    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.IPhone)]
    public void A_watched_video_pauses_the_game_and_pays_once(Platform platform) => ServicesRig.Once(player =>
    {
        App.Device.Platform = platform;
        var answers = AskForVideo();
        // Read once the video is up: four more seconds of waiting must leave this clock where it
        // was, which shows that game time stands still while the player waits.
        double pausedAt = Time.Elapsed;
        player.Wait(4);
        player.See("No ad network is connected");
        Assert.Equal((pausedAt, true), (Time.Elapsed, GameStateManager.isBusy));
        Assert.Empty(answers);

        player.WatchVideo();
        player.Wait(10);

        Assert.Equal([AdEvent.Success], answers);
        Assert.Equal((1, 1), (AdsManager.VideoRewardedCount, DataManager.UserData!.TotalAdRewarded));
        AssertPlayable(player);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_closed_early_pays_nothing_even_when_the_next_is_watched(bool byKey) => ServicesRig.Once(player =>
    {
        var answers = AskForVideo();
        player.Wait(4);
        if (byKey)
            player.Key(Key.Escape);
        else
            player.CloseVideo();

        // This watches a second video through a list of its own, so the first list staying empty
        // shows that the later reward does not reach the earlier caller.
        AssertPlayable(player);
        Assert.Empty(answers);
        Assert.False(App.QuitRequested);
    });

    [Fact]
    public void A_failing_load_is_retried_three_times_and_pays_nothing() => ServicesRig.Once(player =>
    {
        int failures = 0;
        AdsManager.OnStateChanged += (type, status, _, _) => failures += (type, status) is (AdType.VideoReward, AdEvent.Fail) ? 1 : 0;
        Videos.Network.HasAds = false;
        var answers = AskForVideo();
        player.See("Video Reward not ready");
        player.Wait(30);
        Assert.Equal([AdEvent.NotAvailable], answers);
        // The first load and three retries make 1 + 3 = 4 failures, while the caller hears a
        // single NotAvailable.
        Assert.Equal(4, failures);

        // The request that finds nothing loaded starts the loading again.
        Videos.Network.HasAds = true;
        AskForVideo();
        // AssertPlayable needs a loaded video, so the load gets time to finish first.
        player.Wait(2);
        AssertPlayable(player);
    });

    [Fact]
    public void Offline_a_video_shows_the_message_box_and_is_not_counted() => ServicesRig.Once(player =>
    {
        App.Device.Reachability = Reachability.None;
        Assert.Equal([AdEvent.NotInternet], AskForVideo());
        player.See("Connection Error");
        player.Press("Okie");
        Assert.Equal(0, DataManager.UserData!.TotalAdRewarded);

        App.Device.Reachability = Reachability.CarrierData;
        AssertPlayable(player);
    });

    [Fact]
    public void Requests_during_a_video_neither_cover_it_nor_cost_its_reward() => ServicesRig.Once(player =>
    {
        // Uses up the first interstitial request, which is skipped without an answer; the one made
        // during the video then gets a real refusal.
        AskForInterstitial();
        var video = AskForVideo();
        player.Wait(1);
        Assert.Equal([AdEvent.NotAvailable], AskForInterstitial());
        Assert.Equal([AdEvent.NotAvailable], AskForVideo());
        Assert.True(GameStateManager.isBusy);

        player.WatchVideo();
        player.Wait(2);

        Assert.Equal([AdEvent.Success], video);
        Assert.False(Videos.IsShowing);
    });

    [Fact]
    public void Client_events_from_another_thread_reach_the_game_on_the_main_thread() => ServicesRig.Once(player =>
    {
        var provider = Scenes.FindLive<AdmobHelper>().Single();
        HashSet<int> threads = [];
        AdsManager.OnStateChanged += (_, _, _, _) => threads.Add(Environment.CurrentManagedThreadId);
        List<AdEvent> answers = [];
        provider.RewardShow(answers.Add, "Place", "");
        var client = new Thread(() =>
        {
            provider.RewardOnClick(null);
            provider.RewardOnLoadFailed("No fill", null);
            provider.InterOnShowFailed(null);
        });
        client.Start();
        client.Join();
        // Join has returned, so all three client calls are over; an empty list means they were
        // held for the next frame and are not merely late.
        Assert.Empty(answers);

        player.Step();

        Assert.Equal([AdEvent.Fail], answers);
        // The set gathers the thread of each state change, so a single entry equal to the script's
        // own thread rules out a call made on the client's.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    });

    [Fact]
    public void Interstitials_skip_the_first_request_and_keep_their_distance() => ServicesRig.Once(player =>
    {
        DataManager.CharacterAsset.Levelplayer = 40;
        Assert.Empty(AskForInterstitial());
        var shown = AskForInterstitial();
        player.WatchVideo();
        Assert.Equal([AdEvent.Success], shown);

        // 30 s, less 20 for the level, and 15 for the one seen; the card itself took 2.
        player.Wait(22);
        // The distance is 30 - 20 + 15 = 25 s. With the card's 2 s, 24 have passed here, one too
        // few; the next wait makes 26.
        Assert.Equal([AdEvent.NotTimeToShow], AskForInterstitial());
        player.Wait(2);
        Assert.True(AdsManager.IsTimeToShowAds);

        // The distance has been kept by now, so this refusal comes from the limit set an hour
        // ahead.
        DataManager.UserData!.limitedDateTime = Time.Now.AddHours(1).Ticks;
        Assert.Equal([AdEvent.NotTimeToShow], AskForInterstitial());
    });

    [Fact]
    public void The_second_provider_waits_its_time_and_fails() => Hub.RunOnce(player =>
    {
        Scenes.Base.Add(new SceneObject { Components = [new IronHelper(), new AdsManager { adNetWork = AdMobile.IRONSOURCE }] });
        var answers = AskForVideo();
        // No answer at 3.2 s and a failure by 3.6 s hold the provider's waiting time between the
        // two.
        player.Wait(3.2f);
        Assert.Empty(answers);
        player.Wait(.4f);
        Assert.Equal([AdEvent.Fail], answers);
    });

    /// <summary>
    /// Either edge loses the same strip, since 1 - .946875 = .053125; BOTTOM raises the lower
    /// anchor and TOP lowers the upper one.
    /// </summary>
    [Theory]
    [InlineData(BannerPos.BOTTOM, .053125f, 1)]
    [InlineData(BannerPos.TOP, 0, .946875f)]
    public void A_banner_area_gives_up_a_strip_until_ads_are_removed(BannerPos edge, float bottom, float top) => Hub.RunOnce(_ =>
    {
        var canvas = Scenes.Base.Add(new Canvas());
        canvas.Attach(new AdsManager { parentTransform = canvas, bannerPos = edge, initAtStart = false });
        var area = canvas.Add(new Widget { Components = [new AdsBannerArea()] });
        AdsManager.SetArea();
        Assert.Equal(bottom, area.AnchorMin.Y, 1e-6);
        Assert.Equal(top, area.AnchorMax.Y, 1e-6);

        // Setting the flag is enough to give the strip back: SetArea is not called again.
        DataManager.UserData!.isRemovedAds = true;
        Assert.Equal((Vector2.Zero, Vector2.One), (area.AnchorMin, area.AnchorMax));
    });

    private static List<AdEvent> AskForVideo()
    {
        List<AdEvent> answers = [];
        AdsManager.ShowVideoReward(result =>
        {
            answers.Add(result);
            AdsManager.ShowNotice(result);
        }, "Test");
        return answers;
    }

    private static List<AdEvent> AskForInterstitial()
    {
        List<AdEvent> answers = [];
        AdsManager.ShowInterstitial(answers.Add, "Level Up");
        return answers;
    }

    /// <summary>Time runs, nothing covers the gym, and another video can be watched for its reward.</summary>
    private static void AssertPlayable(Player player)
    {
        player.Wait(1);
        Assert.Equal((player.FrameSeconds, false), (Time.Delta, GameStateManager.isBusy));
        Assert.Null(Canvas.HitTest(Display.Size / 2));
        var answers = AskForVideo();
        player.WatchVideo();
        Assert.Equal([AdEvent.Success], answers);
    }
}
