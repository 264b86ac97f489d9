/*
 * Runs one popup that offers three boosters: automatic tapping, double income and instant money.
 * An OnBooter event brings the offer; its type is stored, the popup opens and the panel of that
 * type is filled. An accept button leads through OfferVideo, which pays out in the video's
 * callback, while a decline button only closes the popup and reports it. Timed boosters are paid
 * by posting their new total time as an event, and instant money goes straight to the main screen.
 * A tutorial gift takes its own path, without a video.
 */
namespace RepsAndRunway.Game;

/// <summary>Offers a booster for a video. The tutorial hands its boosters out through it for nothing.</summary>
public sealed class PopupAdsController : Component
{
    public const int AutoTapSeconds = 60, DoubleIncomeSeconds = 120;

    public static PopupAdsController? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<PopupAdsController?> InstanceSlot = new();

    public required UIAnimation anim { get; init; }

    public required PopupAdsContantHandle X2Income { get; init; }

    public required PopupAdsContantHandle AutoTap { get; init; }

    public required PopupAdsContantHandle InstantMoney { get; init; }

    public BooterType booterType { get; private set; }

    private static CharacterAsset Character => DataManager.CharacterAsset;

    public void OnButtonWatchAdsAutoTabClicked() => OfferVideo(BooterType.AutoTap, "Booter Instant Auto Tap", OnCompleteAutoTabClicked);

    public void OnButtonWatchAdsX2MoneyClicked() => OfferVideo(BooterType.X2Income, "Booter Instant X2Income", OnCompleteX2MoneyClicked);

    public void OnButtonWatchAdsIncome300Clicked() =>
        OfferVideo(BooterType.InstantMoney, "Booter Instant Money", OnCompleteIncome300Clicked);

    public void CloseAutotaOnClick() => CommonClose(BooterType.AutoTap);

    public void CloseX2OnClick() => CommonClose(BooterType.X2Income);

    public void InstantMoneyOnclick() => CommonClose(BooterType.InstantMoney);

    protected override void OnCreate()
    {
        instance = this;
        AutoTap.acceptButton.Clicked += OnButtonWatchAdsAutoTabClicked;
        AutoTap.declineButton.Clicked += CloseAutotaOnClick;
        X2Income.acceptButton.Clicked += OnButtonWatchAdsX2MoneyClicked;
        X2Income.declineButton.Clicked += CloseX2OnClick;
        InstantMoney.acceptButton.Clicked += OnButtonWatchAdsIncome300Clicked;
        InstantMoney.declineButton.Clicked += InstantMoneyOnclick;

        // For good, because the popup is inactive for as long as it is hidden.
        EventDispatcher.Instance?.RegisterListener((int)EventID.OnBooter, offer => ShowPopupAll((Booter)offer!));
    }

    protected override void OnActivate() => this.Listen<Booter>(EventID.OnRewardItemTutorial, OnRewardItemTutorialHandle);

    private void ShowPopupAll(Booter offer)
    {
        Log.Info("Show Booter");
        // Set before SetInfo, which picks the panel by it.
        booterType = offer.booterType;
        anim.Show(playback: true);
        SetInfo();
    }

    private void SetInfo()
    {
        // The three panels share the popup, so the last offer's panel must go before the current
        // one is shown.
        X2Income.Owner.Active = AutoTap.Owner.Active = InstantMoney.Owner.Active = false;
        var texts = DataManager.instance!.configText;
        switch (booterType)
        {
            case BooterType.AutoTap:
                AutoTap.Show(texts.PopupAds_Message_AutoTap, Character.GetMoneyAutoTab());
                break;
            case BooterType.InstantMoney:
                InstantMoney.Show(texts.PopupAds_Message_IntantMoney, Character.GetMoneyInstant());
                break;
            case BooterType.X2Income:
                X2Income.Show(texts.PopupAds_Message_X2Income, Character.GetMoneyX2In2Min());
                break;
            default:
                return;
        }

        AnalyticsManager.FlyBooterEvent_Popupshow(booterType.ForAnalytics());
    }

    private void OfferVideo(BooterType type, string placement, Action grant)
    {
        // Reports the acceptance at once; the payment is reported separately in the callback,
        // after the grant has run.
        AnalyticsManager.FlyBooterEvent_reward(type.ForAnalytics());
        AdsManager.PayAfterVideo(placement, () =>
        {
            grant();
            anim.Hide();
            AnalyticsManager.FlyBooterEvent_reward_ok(type.ForAnalytics());
        });
    }

    /// <summary>
    /// The time left is read when the video pays, not at the click, and is added to the new time.
    /// With 25.7 seconds left, the cast drops the fraction and the event carries 25 + 60 = 85; with
    /// none left, 60.
    /// </summary>
    private void OnCompleteAutoTabClicked()
    {
        Log.Info("AutoTap");
        this.PostEvent(EventID.OnCompleteRewardAuto, (int)Character.TimeBooterAutoTab + AutoTapSeconds);
    }

    /// <summary>
    /// Extends a running booster in the same way: 30.9 seconds left give 30 + 120 = 150.
    /// </summary>
    private void OnCompleteX2MoneyClicked()
    {
        Log.Info("X2Income");
        this.PostEvent(EventID.OnCompleteRewardx2Money, (int)Character.TimeBooterX2 + DoubleIncomeSeconds);
    }

    /// <summary>
    /// The amount is worked out anew here, so it follows the character's state at payment, not the
    /// figure that SetInfo put in the panel.
    /// </summary>
    private void OnCompleteIncome300Clicked()
    {
        Log.Info("Instant money x2");
        UIMainScreen.Instance.Add(Character.GetMoneyInstant());
        this.CountAchievement(TypeAchie.ReceiveInstantMoney);
    }

    private void CommonClose(BooterType declined)
    {
        anim.Hide();
        AnalyticsManager.FlyBooterEvent_nothank(declined.ForAnalytics());
    }

    /// <summary>
    /// Sends the plain 60 or 120 seconds, with no time left added, unlike the video path, and
    /// counts no achievement for instant money. A type without a case returns before the save and
    /// the closing.
    /// </summary>
    private void OnRewardItemTutorialHandle(Booter gift)
    {
        switch (gift.booterType)
        {
            case BooterType.X2Income:
                this.PostEvent(EventID.OnCompleteRewardx2Money, DoubleIncomeSeconds);
                break;
            case BooterType.AutoTap:
                this.PostEvent(EventID.OnCompleteRewardAuto, AutoTapSeconds);
                break;
            case BooterType.InstantMoney:
                UIMainScreen.Instance.Add(Character.GetMoneyInstant());
                break;
            default:
                return;
        }

        DataManager.SaveClaim();
        anim.Hide();
    }
}
