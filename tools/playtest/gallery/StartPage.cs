/*
 * Plays one sandbox run the way a newcomer would, from the splash through character creation into
 * the gym, and takes a shot at each stop on the way, including tabs that are still locked and the
 * loading screen.
 */
namespace RepsAndRunway.Playtest;

/// <summary>A new player's way from the splash screen to the first level.</summary>
internal sealed class StartPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox) => sandbox.Play(player =>
    {
        TutorialManager.IsTutorial = false;
        player.Wait(2);
        player.Shot("start-splash");
        player.Press("Body 2");
        player.Wait(.3f);
        player.Shot("start-creation");
        player.Press("Hair tab");
        player.Wait(.3f);
        player.Shot("start-creation-locked");
        player.EnterGym();
        player.Shot("start-gym");

        player.Press("Upgrade 1");
        // The pause comes before each press, so no wait of its own lies between the last tap and
        // the shot.
        foreach (var spot in (Vector2[])[new(230, 700), new(480, 760), new(300, 620)])
        {
            player.Wait(.12f);
            player.Press(spot);
        }

        player.Shot("start-taps");
        foreach (string tab in (string[])["Catwalk", "Decor"])
        {
            player.Press($"{tab} tab");
            player.Wait(.8f);
            // The tab's name becomes part of the picture's name: "Decor" gives start-decor-locked.
            player.Shot($"start-{tab.ToLowerInvariant()}-locked");
        }

        UILoadGame.Init(show: true);
        UILoadGame.Process(0, 1, .6f);
        player.Wait(.5f);
        player.Shot("start-loading");
    });
}
