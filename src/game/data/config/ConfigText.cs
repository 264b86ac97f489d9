namespace RepsAndRunway.Game;

public sealed class ConfigText : AssetSingleton<ConfigText>
{
    public string PopupExeriseCompleted = "";

    /// <summary>The booster offers; {0} is the money the booster is worth. That of auto tap is only nominal, so its text leaves it out.</summary>
    public string PopupAds_Message_AutoTap = "", PopupAds_Message_X2Income = "", PopupAds_Message_IntantMoney = "";

    /// <summary>The seconds away from which offline earnings are offered.</summary>
    public int timeConditionsOffline = 120;
}
