namespace RepsAndRunway.Content;

/// <summary>The base scene's advertisements, analytics and attribution. This is the one place that chooses their clients.
/// It holds <see cref="AdmobHelper"/>, <see cref="IronHelper"/>, <see cref="AdsManager"/>, <see cref="FirebaseHelper"/>,
/// <see cref="AnalyticsManager"/>, <see cref="TenjinManager"/> and <see cref="ATTTracking"/>.</summary>
public static class ServiceObjects
{
    /// <param name="uiRect">The main canvas, of which a banner would take a strip.</param>
    public static SceneObject Build(Widget? uiRect = null)
    {
        var card = AdScreen.Build();
        Journal customEvents = new("events.jsonl"), analytics = new("analytics.jsonl"), attribution = new("attribution.jsonl");
        return new SceneObject("Services")
        {
            Children =
            [
                card.Owner,
                new SceneObject("Ads")
                {
                    Components =
                    [
                        new AdmobHelper { client = new LocalAdClient(card) },
                        new IronHelper(),
                        new AdsManager { parentTransform = uiRect, bannerPos = BannerPos.NONE },
                    ],
                },
                new SceneObject("Analytics")
                {
                    Components =
                    [
                        new FirebaseHelper { client = new LocalAnalyticsClient(analytics) },
                        new AnalyticsManager { customEvents = new LocalCustomEvents(customEvents) },
                        customEvents,
                        analytics,
                    ],
                },
                new SceneObject("Attribution")
                {
                    Components = [new TenjinManager { getClient = _ => new LocalAttributionClient(attribution) }, attribution],
                },
                new SceneObject("Tracking consent") { Components = [new ATTTracking()] },
            ],
        };
    }
}
