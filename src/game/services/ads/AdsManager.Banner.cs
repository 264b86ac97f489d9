/*
 * Lays out the strips that panels leave for the banner, and works out whether advertisements are
 * removed. Areas add themselves to a shared list and ask for a layout through SetArea when they
 * are activated. UpdateArea then gives the listed areas one common share and position; it also
 * runs when the removal switch changes and after the game data has loaded.
 */
namespace RepsAndRunway.Game;

public enum BannerPos
{
    NONE,
    TOP,
    BOTTOM,
}

public sealed partial class AdsManager
{
    public static List<AdsBannerArea> AdsBannerAreaList => state.AdsBannerAreaList;

    public static bool UseBanner => instance is { useBanner: true };

    /// <summary>True for good once the switch has been seen on, and during a limited ad-free period.</summary>
    public static bool IsRemoveAds
    {
        get
        {
            if (instance is null || DataManager.UserData is not { } user)
                return false;
            // Reading the property can therefore write to the user data: the switch is copied
            // until it has been seen on.
            if (instance.isRemoveAds is { } removeAds && !user.isRemovedAds)
                user.isRemovedAds = removeAds.isOn;
            return Time.Now.Ticks < user.limitedDateTime || user.isRemovedAds;
        }
    }

    public bool useBanner { get; init; } = true;

    /// <summary>The rectangle of whose height <see cref="bannerHeight"/> is a share. Without it no area is laid out.</summary>
    public Widget? parentTransform { get; init; }

    public float bannerHeight { get; init; } = 68;

    public BannerPos bannerPos { get; init; } = BannerPos.BOTTOM;

    public UIToggle? isRemoveAds { get; init; }

    public static void SetArea() => instance?.UpdateArea();

    public static void DestroyBanner()
    {
        switch (AdNetwork)
        {
            case AdMobile.ADMOD: AdmobHelper.DestroyBaner(); break;
            case AdMobile.IRONSOURCE: IronHelper.DestroyBaner(); break;
            case AdMobile.MAX: Log.Error("Max DestroyBanner  Not implement!!"); break;
        }
    }

    public void UpdateArea()
    {
        bool removed = IsRemoveAds;
        if (parentTransform is not null)
        {
            // With a height of 68 and a parent 1360 high, each area gives up 0.05 of the parent;
            // NONE makes it take back the anchors it saved on creation.
            foreach (var area in AdsBannerAreaList)
                area.SetArea(bannerHeight / parentTransform.Size.Y, removed ? BannerPos.NONE : bannerPos);
        }

        if (removed)
            DestroyBanner();
    }
}
