namespace OstrelLibrary;

public static class TextUtils
{
    public static string PopupAds_Message_AutoTap
    {
        get => PopupAds_Message_AutoTapSlot.Value;
        set => PopupAds_Message_AutoTapSlot.Value = value;
    }

    private static readonly RunLocal<string> PopupAds_Message_AutoTapSlot = new(() => "");
}
