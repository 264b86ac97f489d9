namespace OstrelLibrary;

public static class TextUtils
{
    public static string PopupAds_Message_AutoTap { get; set; } = "";
}
