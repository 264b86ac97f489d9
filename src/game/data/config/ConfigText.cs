namespace RepsAndRunway.Game;

public sealed class ConfigText : AssetSingleton<ConfigText>
{
    public string PopupExeriseCompleted = "";

    /// <summary>The booster offers; {0} is the money the booster is worth. Auto tap pays another sum, so its text names none.</summary>
    public string PopupAds_Message_AutoTap = "", PopupAds_Message_X2Income = "", PopupAds_Message_IntantMoney = "";

    /// <summary>The seconds away from which offline earnings are offered.</summary>
    public int timeConditionsOffline = 120;
}
