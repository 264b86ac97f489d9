/*
 * Enumerations for analytics; several members' names are written into event names or values, so
 * renaming one changes what is reported.
 */
namespace RepsAndRunway.Game;

public enum EventBooterType
{
    AutoTap,
    X2Coin,
    InstantCoin,
}

public enum UpgradeTypeSpend
{
    Coin,
    Reward,
    Diamon,
}

public enum MoneyType
{
    Gold,
    Gem,
}

public enum InAppPurchaseEvent
{
    /// <summary>
    /// Counting from -1 leaves Show at 0.
    /// </summary>
    Failed = -1,
    Show,
    Succeeded,
    Clicked,
}

public enum FirebaseStatus
{
    UnAvailable,
    Checking,
    Available,
    Initialing,
    Initialized,
    Getting,
    Completed,
    Faulted,
    Canceled,
    TimeOut,
    NoInternet,
    UnkownError,
}
