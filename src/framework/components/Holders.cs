namespace OstrelLibrary;

/// <summary>A gradient and the strip of texture that was drawn from it.</summary>
public sealed record GradientTexture(Gradient gradient, int width = 64, Texture? texture = null);

public static class TextUtils
{
    public static string PopupAds_Message_AutoTap
    {
        get => PopupAds_Message_AutoTapSlot.Value;
        set => PopupAds_Message_AutoTapSlot.Value = value;
    }

    private static readonly RunLocal<string> PopupAds_Message_AutoTapSlot = new(() => "");
}
