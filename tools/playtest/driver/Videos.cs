namespace RepsAndRunway.Playtest;

/// <summary>What a player does with the card that stands in for advertisements.</summary>
public static class Videos
{
    private const float Patience = 2;

    public static bool IsShowing => Card.IsShowing;

    /// <summary>The local network, on which loads can be made to fail.</summary>
    public static LocalAdClient Network => (LocalAdClient)Scenes.FindLive<AdmobHelper>().Single().client;

    private static AdCard Card => Scenes.FindLive<AdCard>().First();

    /// <summary>Waits for the card, sits through it, and lets the game hear the result.</summary>
    public static void WatchVideo(this Player player)
    {
        var card = player.AwaitCard();
        player.WaitUntil(() => !card.IsShowing, AdCard.RewardedSeconds + Patience, "the ad card to end");
        player.Step();
    }

    /// <summary>Waits for the card and closes it before its end.</summary>
    public static void CloseVideo(this Player player)
    {
        player.Press(player.AwaitCard().closeButton);
        player.Step();
    }

    private static AdCard AwaitCard(this Player player)
    {
        var card = Card;
        player.WaitUntil(() => card.IsShowing, Patience, "the ad card");
        return card;
    }
}
