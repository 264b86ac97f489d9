/*
 * Pairs a reward's type with its amount, which DailyAsset copies by day index.
 */
namespace RepsAndRunway.Game;

public sealed record RewardDay(TypeDaily typeDaily, int reward);
