/*
 * Switches a tab's selection mark and its notification icon, each on its own.
 */
namespace RepsAndRunway.Game;

/// <summary>One button of a tab strip.</summary>
public sealed class MenuTab : Component
{
    public required SceneObject seletedImage { get; init; }

    public required SceneObject notificationIcon { get; init; }

    public bool isSeleted { get; private set; }

    /// <summary>
    /// The component must sit on a Button, or the cast throws.
    /// </summary>
    public Button Button => (Button)Owner;

    public void SetSelected(bool selected) => seletedImage.Active = isSeleted = selected;

    public void ActiveNotification(bool actived) => notificationIcon.Active = actived;
}
