/*
 * Photographs the main screen for a girl and a boy and the level-ups reached from three different
 * levels. Each Play sets its career before entering the gym, so no picture leans on the one
 * before. In ShootLevelUp the level decides what is celebrated, while the kind only names the
 * picture.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The main screen along a career, and each kind of level-up.</summary>
internal sealed class GymPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox)
    {
        ShootLevelUp(sandbox, level: 2, "weight");
        ShootLevelUp(sandbox, level: 5, "outfit-progress");
        ShootLevelUp(sandbox, level: 6, "outfit");

        sandbox.Play(player =>
        {
            player.SetCareer(level: 15);
            player.EnterGym();
            player.Wait(1);
            player.Shot("gym-girl");
            UIMainScreen.Instance.Add(1000);
            UIMainScreen.Instance.AddDiamond(10);
            // Short enough to catch the rewards still on their way.
            player.Wait(.45f);
            player.Shot("gym-flying-rewards");
        });

        sandbox.Play(player =>
        {
            player.SetCareer(level: 30, Gender.Boy);
            player.EnterGym();
            UIMainScreen.Instance.PostEvent(EventID.OnCompleteRewardx2Money, 60);
            player.Wait(1);
            player.Shot("gym-boy");
            player.Wheel(new Vector2(360, 280), notches: -20);
            player.Shot("gym-locked-rows");
        });
    }

    private static void ShootLevelUp(Sandbox sandbox, int level, string kind) => sandbox.Play(player =>
    {
        player.SetCareer(level, upgradesShort: 1);
        player.EnterGym();
        // The career is one upgrade short, so this one purchase completes the level. First throws
        // if no row can be bought.
        player.Press(ExercieManager.intance!.Rows.First(row => row.CanBuy).upgradeButton);
        player.Wait(1.6f);
        player.Shot($"gym-level-up-{kind}");
    });
}
