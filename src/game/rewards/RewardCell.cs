/*
 * Shows a reward and later pays it. ShowReward stores the kind and amount that Pay uses, so it
 * must run first; ShowState sets isReadyClaim together with the matching look. Pay hands out the
 * reward, saves, and only then raises Paid.
 */
namespace RepsAndRunway.Game;

/// <summary>A cell of the daily reward or of the online gifts. The two show and pay the same four kinds of reward.</summary>
public abstract class RewardCell : Component
{
    private const int SecondsPerMinute = 60;

    private TypeDaily typeDaily;
    private int reward;

    public event Action? Paid;

    public required RewardCellView view { get; init; }

    public bool isReadyClaim { get; private set; }

    /// <summary>
    /// A subclass that returns true keeps its background sprite, which ShowState then leaves alone.
    /// </summary>
    protected virtual bool HasOwnBackground => false;

    /// <param name="amount">Diamonds, or minutes of anything else.</param>
    protected void ShowReward(string? heading, Sprite picture, TypeDaily kind, int amount)
    {
        (typeDaily, reward) = (kind, amount);
        view.txtDay.Text = heading ?? "";
        // Income is written in seconds, so 2 reads "120s", while the other timed kinds keep
        // minutes and read "2min".
        view.txtReward.Text = kind switch
        {
            TypeDaily.Income => $"{amount * SecondsPerMinute}s",
            TypeDaily.Dollar => $"{amount}$",
            _ => $"{amount}min",
        };
        view.icon.Sprite = picture;
        view.icon.UseNativeSize();
    }

    protected void ShowState(bool ready, bool claimed)
    {
        view.readyEffect.Active = isReadyClaim = ready;
        view.ignore.Active = claimed;
        view.txtDay.Color = ready ? view.colorTextHighlight : view.colorTextDefault;
        view.txtReward.Color = ready ? view.colorTextHighlight : Color.White;
        if (!HasOwnBackground)
            view.bgr.Sprite = ready ? view.spBgHighlight : view.spBgDefault;
    }

    protected void Pay(bool doubled)
    {
        int amount = doubled ? 2 * reward : reward;
        switch (typeDaily)
        {
            case TypeDaily.Income:
                Log.Info("Instant money x2");
                // Income is paid at once as a sum: with moneyincome 5 and a reward of 2 minutes, 5
                // * 2 * 60 = 600, or 1200 when doubled.
                UIMainScreen.Instance.Add(DataManager.CharacterAsset.moneyincome * amount * SecondsPerMinute, Owner);
                break;
            case TypeDaily.Autotap:
                // The event carries seconds, as the one for X2Income does, though the reward is
                // stored in minutes.
                this.PostEvent(EventID.OnCompleteRewardAuto, amount * SecondsPerMinute);
                break;
            case TypeDaily.Dollar:
                UIMainScreen.Instance.AddDiamond(amount, Owner);
                break;
            case TypeDaily.X2Income:
                this.PostEvent(EventID.OnCompleteRewardx2Money, amount * SecondsPerMinute);
                break;
        }

        DataManager.SaveClaim();
        Paid?.Invoke();
    }
}
