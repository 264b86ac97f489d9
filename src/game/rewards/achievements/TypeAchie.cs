namespace RepsAndRunway.Game;

/// <summary>The member names are part of preference keys.</summary>
public enum TypeAchie
{
    UpgradeLevels,
    ReceiveOfflineEarning,
    CompleteTask,
    ReceiveInstantMoney,
    UseX2MoneySpeed,
    TapCoin,
    UseAutoTap,
    UnlockNewOutfit,
    HaveOutfit,
    HaveDecorRoom,
    WinFashionContest,
    UnlockExercise,
    TapScreen,
}
