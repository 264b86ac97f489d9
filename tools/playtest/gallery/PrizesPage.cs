/*
 * Plays two careers and photographs the popups that pay out or sell something. The first, at level
 * 2, shows the weight popup while still locked; the second, at level 13, walks through offline
 * earnings, the claimed weight prize, the reward cards and the upgrades. Each career is saved
 * before its Play begins.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The weight popup, the reward cards, offline earnings and the upgrades tab.</summary>
internal sealed class PrizesPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox)
    {
        sandbox.SaveCareer(level: 2);
        sandbox.Play(player =>
        {
            player.EnterGym();
            PressAndShoot(player, "Weight", "weight-locked");
            player.Press("Keep going");
            PressAndShoot(player, "Upgrades tab", "upgrades");
        });

        sandbox.SaveCareer(level: 13, Gender.Boy);
        // The clock moves on after the save and before the game starts, so the game finds two
        // hours gone by and has offline earnings to show.
        sandbox.Now += TimeSpan.FromHours(2);
        sandbox.Play(player =>
        {
            player.EnterGym();
            Shoot(player, "offline");
            player.Press("Collect");
            PressAndShoot(player, "Weight", "weight-ready");
            player.Press("Collect x2");
            player.WatchVideo();
            Shoot(player, "weight-claimed");
            player.Press("Close Weight");

            UIMainScreen.Instance.PostEvent(EventID.OnMaxUpgrade);
            PressAndShoot(player, "Reward card 2", "mastered");
            player.Press("Collect");

            // The first track goes to its last index and the second to 3 before the tab is opened,
            // which sets up the two rows the picture is for.
            var tracks = DataManager.CharacterAsset.itemUpgrades;
            (tracks[0].level, tracks[1].level) = (tracks[0].upgrades.Count - 1, 3);
            PressAndShoot(player, "Upgrades tab", "upgrades-maxed-and-video");
        });
    }

    private static void PressAndShoot(Player player, string control, string name)
    {
        player.Press(control);
        Shoot(player, name);
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Shot($"prizes-{name}");
    }
}
