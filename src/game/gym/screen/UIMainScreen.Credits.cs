namespace RepsAndRunway.Game;

// Paying the player: rewards fly to their counter and arrive there in pulses.
public sealed partial class UIMainScreen
{
    private const float PulseScale = 1.2f, PulseSeconds = .1f, NoPulse = -1;
    private const float MoneyFlightSeconds = 1.3f, DiamondFlightSeconds = .6f;
    private const int MoneyPulses = 10, MoneyParticles = 20, DiamondPulses = 5, DiamondParticles = 11;

    private readonly List<Credit> onTheWay = [];

    // A second's income arrives at the end of one pulse of the counter. It is kept here rather than in a tween of its own, so that
    // the gym's every second allocates nothing.
    private CharacterAsset? incomeEarner;
    private double incomeOnTheWay;
    private float incomePulseSeconds = NoPulse;

    public static ParticleLockAt Particle => Instance.particle;

    /// <summary>The income of a second, or a small top-up. Nothing is paid while the income is below 1.</summary>
    public void AddMoney(double num)
    {
        if (characterAsset is null)
            return;

        if (!HoldsNewcomersMoney(characterAsset) && characterAsset.moneyincome >= 1)
        {
            if (incomeEarner != characterAsset)
                ReceiveIncome();
            (incomeEarner, incomeOnTheWay, incomePulseSeconds) = (characterAsset, incomeOnTheWay + num, 0);
        }

        ShowMoney();
    }

    /// <summary>A money reward. Without a source it flies from the middle of the screen, and without a target to the counter.</summary>
    public void Add(double numb, SceneObject? fromTrans = null, SceneObject? toTrans = null)
    {
        if (characterAsset is null)
            return;

        if (HoldsNewcomersMoney(characterAsset))
        {
            ShowMoney();
            return;
        }

        particle.Emit(MoneyParticles, fromTrans ?? Owner, toTrans ?? iconCoin);
        SoundManager.Play("sfx_reward");
        PayInPulses(money, new Credit(numb, characterAsset.AddMoney), numb / MoneyPulses, MoneyPulses, MoneyFlightSeconds);
    }

    public void AddDiamond(int numb, SceneObject? fromTrans = null)
    {
        DollaEffectLookat.Emit(DiamondParticles, fromTrans ?? Owner, dollaIcon);
        SoundManager.Play("sfx_sparkle");
        PayInPulses(dollaIcon, new Credit(numb, ReceiveDiamonds), numb / DiamondPulses, DiamondPulses, DiamondFlightSeconds);
        UpdateDiamon();
    }

    public void ShowMoney() => money.ShowAmount(DataManager.CharacterAsset.money);

    public void UpdateDiamon()
    {
        dollaText.ShowAmount(DataManager.CharacterAsset.diamond);
        this.PostEvent(EventID.OnUpdateDiamon);
    }

    /// <summary>Coins for watching a video.</summary>
    public void BtnAdsCoinMain()
    {
        var user = DataManager.UserData!;
        int reward = Config.GetBossBonusByLevel(user.level, user.rank);
        Log.Info($"=>BtnBtnAdsCoin {reward}");
        AdsManager.ShowVideoReward(
            result =>
            {
                if (result == AdEvent.Success)
                    CoinManager.Add(reward, Owner);
                AdsManager.ShowNotice(result);
            },
            "ads_coin_by_ads",
            $"currentReward {reward}");
    }

    /// <summary>Until a character is set up, its money is put back to what it started with.</summary>
    private static bool HoldsNewcomersMoney(CharacterAsset character)
    {
        if (SaveUtils.UnlockCharacter(character.gender))
            return false;

        character.money = CharacterAsset.StartMoney;
        return true;
    }

    private void OnMoneyChanged()
    {
        // A newcomer's taps are taken back within the second, so they are not shown.
        if (SaveUtils.UnlockCharacter(DataManager.CharacterAsset.gender))
            ShowMoney();
    }

    private void ReceiveDiamonds(double diamonds)
    {
        DataManager.AddDiamond((int)diamonds);
        UpdateDiamon();
    }

    private void PayInPulses(Widget pulsing, Credit credit, double part, int pulses, float delay)
    {
        onTheWay.Add(credit);
        pulsing.TweenScale(PulseScale, PulseSeconds).Delay(delay).Loops(pulses)
            .OnLoop(() =>
            {
                pulsing.LocalScale = Vector3.One;
                credit.Pay(part);
            })
            .OnComplete(() =>
            {
                onTheWay.Remove(credit);
                credit.Settle();
            });
    }

    protected override void OnUpdate()
    {
        if (incomePulseSeconds == NoPulse)
            return;
        incomePulseSeconds += Time.Delta;
        float progress = Math.Min(incomePulseSeconds / PulseSeconds, 1);
        money.LocalScale = Vector3.Lerp(Vector3.One, new Vector3(PulseScale), Ease.OutQuad.At(progress));
        if (progress < 1)
            return;
        money.LocalScale = Vector3.One;
        ReceiveIncome();
    }

    private void ReceiveIncome()
    {
        (double income, incomeOnTheWay, incomePulseSeconds) = (incomeOnTheWay, 0, NoPulse);
        if (income > 0)
            incomeEarner?.AddMoney(income);
    }

    /// <summary>A save must hold what is still in the air.</summary>
    private void SettleCredits()
    {
        onTheWay.ToList().ForEach(credit => credit.Settle());
        ReceiveIncome();
    }
}
