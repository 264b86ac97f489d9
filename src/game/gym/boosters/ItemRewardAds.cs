namespace RepsAndRunway.Game;

/// <summary>A pickup that glides over the screen and holds a booster offer.</summary>
public sealed class ItemRewardAds : Component
{
    protected override void OnCreate() => button.Clicked += itemClick;

    private Tween? glide;

    public required TypeRewardVideoAd typeItem { get; init; }

    /// <summary>Its children mark the path.</summary>
    public required SceneObject posMoveCanvas { get; init; }

    public required Button button { get; init; }

    public void StartMove()
    {
        Vector3[] posMove = [.. posMoveCanvas.Children.Select(mark => mark.Position)];
        Owner.Active = true;
        Owner.Position = posMove[0];
        glide = Owner.TweenPath(posMove, DataManager.GameConfig.timeMovePathItemAds).Ease(Ease.Linear).OnComplete(() =>
        {
            Owner.Active = false;
            this.PostEvent(EventID.OnCompleteMovePath);
        });
    }

    public void StopMove()
    {
        glide?.Kill();
        Owner.Active = false;
    }

    /// <summary>The glide runs on unseen, so catching a pickup does not bring the next one sooner.</summary>
    public void itemClick()
    {
        Log.Info("itemClick");
        Owner.Active = false;
        this.PostEvent(EventID.OnUseItemRewardAds, typeItem);
    }
}
