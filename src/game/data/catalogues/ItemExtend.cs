/*
 * Reads the player's balances and level live from DataManager.UserData, giving 0 while there is no
 * record, and uses the coins to decide whether an item is affordable.
 */
namespace RepsAndRunway.Game;

/// <summary>Catalogue items as the player's own record sees them.</summary>
public static class ItemExtend
{
    public static int totalCoin => DataManager.UserData?.totalCoin ?? 0;

    public static int totalDiamond => DataManager.UserData?.totalDiamond ?? 0;

    public static int userLevel => DataManager.UserData?.level ?? 0;

    /// <summary>
    /// Ads items pass whatever the balance, Gold items need the full price in coins, and other
    /// types fail.
    /// </summary>
    public static bool IsCanUnlock(this SaveData item) =>
        item.unlockType == UnlockType.Ads || (item.unlockType == UnlockType.Gold && totalCoin >= item.unlockPrice);

    public static SaveData Clone(this SaveData temp) => new()
    {
        index = temp.index,
        name = temp.name,
        isUnlocked = temp.isUnlocked,
        unlockPrice = temp.unlockPrice,
        unlockPay = temp.unlockPay,
        unlockType = temp.unlockType,
        count = temp.count,
    };
}
