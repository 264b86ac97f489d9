/*
 * Photographs the boosters in one run of the game, from a career saved before it starts. The
 * flights come first, then each offer is caught, shot and accepted by watching its video, so that
 * the later shots show the boosters running. ShootCovers then opens other screens over the gym,
 * and the models are drawn last, each from a posed tree of its own instead of the game's screen.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The boosters in the air, on offer and running.</summary>
internal sealed class BoostersPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox)
    {
        sandbox.SaveCareer(level: 15);
        sandbox.Play(player =>
        {
            player.EnterGymWithBoosters();
            ShootFlights(player);
            foreach (var type in new[] { TypeRewardVideoAd.Income300s, TypeRewardVideoAd.x2Money, TypeRewardVideoAd.Autotab })
            {
                player.CatchFlyer(type);
                player.Wait(1);
                // The whole name is lowered, so x2Money gives "boosters-offer-x2money".
                player.Shot($"boosters-offer-{type}".ToLowerInvariant());
                player.Press("Get booster");
                player.WatchVideo();
            }

            player.Wait(14);
            player.Shot("boosters-running");
            ShootCovers(player);

            var models = new ContactSheet(player, columns: 3, 360, 300);
            // The framing has the size of the sheet's cells, so each model is posed for the shape
            // in which it is captured.
            foreach (var load in new[] { FlyerMeshes.TapMedal, FlyerMeshes.DoubleCoin, FlyerMeshes.MoneyBag })
                models.Add(load.Name, new Framing { Size = new(360, 300), Yaw = 12 }.Of(() => Flyers.Winged(load)).Arrange());
            models.Save("boosters-models");
        });
    }

    /// <summary>The screens that cover the gym while a flyer is on its way and the athlete sweats.</summary>
    private static void ShootCovers(Player player)
    {
        foreach (var (there, back, name) in new[] { ("Wardrobe tab", "Close Wardrobe", "wardrobe"), ("Decor tab", "Back to gym", "decor") })
        {
            // Waits until the flyer is well inside the screen's width before the tab is pressed.
            // No flyer at all counts as not yet there, and the wait is repeated for the second
            // screen.
            player.WaitUntil(() => Boosters.Flyer is { } flyer && flyer.OnScreen().X is > 200 and < 520, limit: 110, "a flyer");
            player.Press(there);
            player.Wait(1);
            player.Shot($"boosters-under-{name}");
            player.Press(back);
            player.Wait(1);
        }
    }

    private static void ShootFlights(Player player)
    {
        const int Moments = 12;
        var flights = new ContactSheet(player, columns: 6, 270, 480);
        for (int moment = 0; moment < Moments; moment++)
        {
            // Twelve waits of 2.6 seconds cover about 31 seconds of flight, in two rows of six.
            player.Wait(2.6f);
            flights.AddScreen($"{Time.Elapsed:0} s");
        }

        flights.Save("boosters-flights");
    }
}
