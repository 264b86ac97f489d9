namespace RepsAndRunway.Game;

/// <summary>Shows a menu exactly while the toggle it is on is on.</summary>
public sealed class SwitchPanels : Component
{
    public required SceneObject Menu { get; init; }

    public void OnToggleClick(bool isActive) => Menu.Active = isActive;

    protected override void OnCreate() => ((Toggle)Owner).Changed += OnToggleClick;
}
