namespace RepsAndRunway.Content;

/// <summary>
/// Keeps what belongs to the gym itself out of sight while the wardrobe or the decor view covers it: the room and the character
/// show through those screens, but flyers, balloons and sweat would float over them.
/// </summary>
internal sealed class GymOnly(params SceneObject[] parts) : Component
{
    /// <summary>Set by the main screen, which the gym can run without.</summary>
    public static UIAnimation? Wardrobe
    {
        private get => WardrobeSlot.Value;
        set => WardrobeSlot.Value = value;
    }

    private static readonly RunLocal<UIAnimation?> WardrobeSlot = new();

    private static bool IsCovered => DecorManager.IsShowRoomDecor || Wardrobe is { Status: not UIAnimStatus.IsHide };

    protected override void OnLateUpdate()
    {
        bool shown = !IsCovered;
        foreach (var part in parts)
        {
            if (part.Active != shown)
                part.Active = shown;
        }
    }
}
