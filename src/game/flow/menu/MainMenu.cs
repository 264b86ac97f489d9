namespace RepsAndRunway.Game;

/// <summary>A bare tab strip, which only logs its clicks.</summary>
public sealed class MainMenu : Component
{
    public required IReadOnlyList<MenuTab> menuTabs { get; init; }

    public static void MenuTabClick(int id) => Log.Info($"Item click{id}");

    protected override void OnStart()
    {
        foreach (var (id, tab) in menuTabs.Index())
            tab.Button.Clicked += () => MenuTabClick(id);
    }
}
