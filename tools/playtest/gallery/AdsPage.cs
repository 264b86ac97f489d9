namespace RepsAndRunway.Playtest;

/// <summary>The card that stands in for a video, with each of its tips, and the one for an interstitial.</summary>
internal sealed class AdsPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        Scenes.Base.Add(new Shell().Root);
        var card = AdScreen.Build();
        Scenes.Base.Add(card.Owner);
        card.Show(AdType.VideoReward, _ => { });
        player.Wait(2.5f);
        player.Shot("ad-card");

        var sheet = new ContactSheet(player, columns: 4, 360, 640);
        foreach (var type in card.tips.Select(_ => AdType.VideoReward).Append(AdType.Interstitial))
        {
            player.WatchVideo();
            card.Show(type, _ => { });
            player.Wait(1.2f);
            sheet.AddScreen(type.ToString());
        }

        sheet.Save("ad-cards");
    });
}
