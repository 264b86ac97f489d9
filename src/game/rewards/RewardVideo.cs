namespace RepsAndRunway.Game;

internal static class RewardVideo
{
    /// <summary>Shows the video that doubles a daily reward or a gift, or else the notice of why it could not.</summary>
    public static void Show(Action watched) => AdsManager.PayAfterVideo("Booter Instant Money", watched);
}
