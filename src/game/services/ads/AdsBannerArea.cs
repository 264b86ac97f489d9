namespace RepsAndRunway.Game;

/// <summary>A panel that gives up a strip at its top or bottom to the banner.</summary>
public sealed class AdsBannerArea : Component
{
    private Vector2 anchorMin, anchorMax;

    /// <summary>By default the component's own widget.</summary>
    public Widget? rectTransform { get => field ?? Owner as Widget; init; }

    /// <param name="newAnchor">The strip's height as a share of the parent's.</param>
    public void SetArea(float newAnchor, BannerPos bannerPos)
    {
        if (rectTransform is not { } area)
            Log.Error(Owner.Name + " AdsBannerArea rectTransform NULL");
        else if (bannerPos == BannerPos.BOTTOM)
            area.AnchorMin = anchorMin + new Vector2(0, newAnchor);
        else if (bannerPos == BannerPos.TOP)
            area.AnchorMax = anchorMax - new Vector2(0, newAnchor);
        else
            (area.AnchorMin, area.AnchorMax) = (anchorMin, anchorMax);
    }

    protected override void OnCreate()
    {
        if (rectTransform is { } area)
            (anchorMin, anchorMax) = (area.AnchorMin, area.AnchorMax);
        AdsManager.AdsBannerAreaList.Add(this);
    }

    protected override void OnActivate() => AdsManager.SetArea();

    protected override void OnDestroy() => AdsManager.AdsBannerAreaList.Remove(this);
}
