namespace RepsAndRunway.Content;

/// <summary>The picture and colour by which a booster is known, wherever it appears.</summary>
public sealed record BoosterLook(string Name, string Key, string Icon, Color Color)
{
    public static readonly BoosterLook AutoTap = new("Auto tap", "booster_AutoTap", "auto-tap", Palette.Blue);
    public static readonly BoosterLook DoubleIncome = new("Double income", "booster_X2Income", "double-income", Palette.Orange);
    public static readonly BoosterLook InstantMoney = new("Instant money", "booster_InstantMoney", "money-pile", Palette.Green);
}
