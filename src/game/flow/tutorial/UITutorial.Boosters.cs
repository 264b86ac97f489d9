/*
 * Runs the two parts of a booster step. For part 0, Fill starts the flight through
 * ShowUiItemReward, and a press then goes to Catch, which requests the offer. A press on part 1
 * requests the reward. Both end in Complete, which hides the panel and advances the stored part
 * before it posts the event.
 */
namespace RepsAndRunway.Game;

// The three boosters that the tutorial gives away: each flies in, is caught, and is then collected in its offer popup.
public sealed partial class UITutorial
{
    private const float BoosterMinutes = 2, DoubleIncomeSeconds = 300;

    private Tween? flight;

    public float timeMoveItem { get; init; } = 10;

    public void Btn_Booster_Autotap_Click() => Catch(Lesson.AutoTap, BooterType.AutoTap);

    public void Btn_Reward_Autotap_Click() => Complete(EventID.OnRewardItemTutorial, new Booter(BooterType.AutoTap, BoosterMinutes));

    public void Btn_GetMoney_Click() => Catch(Lesson.InstantMoney, BooterType.InstantMoney);

    public void Btn_Reward_GetMoney_Click() => Complete(EventID.OnRewardItemTutorial, new Booter(BooterType.InstantMoney, BoosterMinutes));

    public void Btn_X2Money_Click() => Catch(Lesson.DoubleIncome, BooterType.X2Income);

    public void Btn_Reward_X2Money_Click() => Complete(EventID.OnRewardItemTutorial, new Booter(BooterType.X2Income, DoubleIncomeSeconds));

    private void ShowUiItemReward(TutorialFlight booster)
    {
        Vector3[] posMove = [.. tfPosMove.Children.Select(mark => mark.Position)];
        booster.HasArrived = false;
        booster.itemFly.Position = posMove[0];
        flight = booster.itemFly.TweenPath(posMove, timeMoveItem).Ease(Ease.Linear).OnComplete(() => booster.HasArrived = true);
    }

    private void Catch(Lesson lesson, BooterType type)
    {
        // Only a finished flight sets this, so with a timeMoveItem of 10 a press in the first ten
        // seconds does nothing and the part stays open.
        if (flights[lesson].HasArrived)
            Complete(EventID.OnBooter, new Booter(type, BoosterMinutes));
    }
}
