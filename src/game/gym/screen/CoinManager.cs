/*
 * Keeps the coin balance in the user data and animates the counter that shows it. The static Add
 * can be called from anywhere: it changes the balance first, and only then looks for an instance
 * with a counter to animate. GetByAds reaches Add through a rewarded video. The user data must be
 * loaded before the balance is read or changed; once it is, OnLoaded brings the counter up to
 * date.
 */
namespace RepsAndRunway.Game;

/// <summary>The player record's coins, which are apart from the gym's money, and the counter that shows them.</summary>
public sealed class CoinManager : Component
{
    private const int MostParticles = 10;
    private const float SecondsWithoutFlight = .5f;

    public static CoinManager? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<CoinManager?> InstanceSlot = new();

    public static int totalCoin
    {
        get => DataManager.UserData!.totalCoin;
        set => DataManager.UserData!.totalCoin = value;
    }

    public static UITextNumber? Number => instance?.number;

    public static ParticleLockAt? Particle => instance?.particle;

    public static int CoinByAds => DataManager.GameConfig.goldByAds;

    public UITextNumber? number { get; init; }

    public ParticleLockAt? particle { get; init; }

    /// <summary>Where coins fly when the caller names no target.</summary>
    public SceneObject? defaultTarget { get; init; }

    public static string CoinByAdsFormat(int fontSize) => $"<size={fontSize}>+</size>{CoinByAds}";

    public static void Add(int numb, SceneObject? fromTrans = null, SceneObject? toTrans = null)
    {
        int start = totalCoin;
        // Adding as long and saturating stops at int.MaxValue, where a plain int sum would wrap
        // round to a negative balance.
        totalCoin = int.CreateSaturating((long)start + numb);
        if (instance is not { number: { } counter })
            return;

        // One coin sends 2 particles, and 9 or more send 10. Spending, or a call without a source,
        // sends none.
        if (numb > 0 && fromTrans is not null)
            Particle?.Emit(Math.Min(numb, MostParticles - 1) + 1, fromTrans, toTrans ?? instance.defaultTarget);
        // A gain counts up over half the particles' lifetime, or half a second if there is no
        // particle component. A loss gets a duration of 0.
        counter.DOAnimation(start, totalCoin, numb > 0 ? Particle?.StartLifetime / 2 ?? SecondsWithoutFlight : 0);
    }

    /// <summary>
    /// Coins are added only on success, but the notice and the status callback follow every result.
    /// The callback comes last, so it already finds the new balance.
    /// </summary>
    public static void GetByAds(SceneObject? from, string placement, Action<AdEvent>? status = null) => AdsManager.ShowVideoReward(
        result =>
        {
            if (result == AdEvent.Success)
                Add(CoinByAds, from);
            AdsManager.ShowNotice(result);
            status?.Invoke(result);
        },
        placement,
        "coin");

    /// <summary>
    /// The scene object's name serves as the ad placement, so renaming the object changes what is
    /// reported.
    /// </summary>
    public void Ins_GetByAds(SceneObject from) => GetByAds(from, Owner.Name);

    public void Test(int numb) => Add(numb);

    protected override void OnCreate()
    {
        instance = this;
        DataManager.OnLoaded += ShowBalance;
    }

    protected override void OnDestroy() => DataManager.OnLoaded -= ShowBalance;

    private void ShowBalance(GameData gameData) => number?.DOAnimation(0, totalCoin, timeAnimation: 0);
}
