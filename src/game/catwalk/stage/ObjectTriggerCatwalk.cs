namespace RepsAndRunway.Game;

/// <summary>A board on the runway. It pops up when a walker passes, and settles when the choice that it opened is over.</summary>
public sealed class ObjectTriggerCatwalk : Component
{
    public required TypeClotherCatwalk type { get; init; }

    /// <summary>Has the triggers "idle" and "show".</summary>
    public required Animator anim { get; init; }

    /// <summary>The tag by which a walker knows the board of a slot.</summary>
    public static string TagOf(TypeClotherCatwalk slot) => $"item{slot}";

    public static TypeClotherCatwalk? SlotOfTag(string tag) => tag switch
    {
        "itemHart" => TypeClotherCatwalk.Hart,
        "itemShoe" => TypeClotherCatwalk.Shoe,
        "itemOutFit" => TypeClotherCatwalk.OutFit,
        _ => null,
    };

    protected override void OnActivate()
    {
        anim.Trigger("idle");
        this.Listen<SceneObject>(EventID.OnShowAnimBoard, PopUp);
        this.Listen<TypeClotherCatwalk>(EventID.OnHideObject, Settle);
    }

    private void PopUp(SceneObject passed)
    {
        if (passed != Owner)
            return;
        anim.Trigger("show");

        // The walker comes by again on the way back, after the judging.
        Owner.Get<Collider>()?.Enabled = false;
    }

    private void Settle(TypeClotherCatwalk slot)
    {
        if (slot == type)
            anim.Trigger("idle");
    }
}
