namespace RepsAndRunway.Game;

/// <summary>A booster in flight through the gym, which a press catches.</summary>
public sealed class ItemFlyOnScreen : Component
{
    private Tween? flight;

    public event Action? OnItemClickEvent;

    public required TypeRewardVideoAd typePopupItem { get; init; }

    /// <summary>One bit for each layer on which a press counts, whichever collider it hits there.</summary>
    public required int layer { get; init; }

    /// <summary>The length of a flight, in seconds.</summary>
    public float TimeDelayItemAds { get; set; } = 10;

    public IReadOnlyList<Vector3> PosMove { get; set; } = [];

    /// <summary>Setting it parks the item there.</summary>
    public Vector3 StartPosition { get; set => Owner.Position = field = value; }

    /// <summary>Flies from wherever the item is through the points of <see cref="PosMove"/>.</summary>
    public void StartMove(Action? onStart, Action? onEnd)
    {
        onStart?.Invoke();
        flight = Owner.TweenPath(PosMove, TimeDelayItemAds).Ease(Ease.Linear).OnComplete(onEnd);
    }

    /// <summary>Cuts the flight short, without its end action.</summary>
    public void CompleteByClick()
    {
        flight?.Kill();
        Owner.Position = StartPosition;
    }

    public void OnClickRewardDiamond()
    {
        Log.Info("OnClickRewardDiamond");
        Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        // A press on a button or a popup is not meant for what flies behind it.
        if (!Input.PointerWentDown || Input.PointerIsOverUi || Camera.Main is not { } camera)
            return;
        if (Physics.Raycast(camera.RayThrough(Input.PointerPosition), layers: layer) is not null)
            OnItemClickEvent?.Invoke();
    }
}
