namespace RepsAndRunway.Game;

/// <summary>The main screen's tabs, as positions in <see cref="UIMainScreen.menuTabs"/>.</summary>
public enum MainTab
{
    /// <summary>Has a table but no place in the strip.</summary>
    First,
    Catwalk,
    Fitness,
    Wardrobe,
    Decor,
    Upgrades,
}

/// <summary>What can lie above the tab strip, as positions in <see cref="UIMainScreen.tableManager"/>.</summary>
public enum MainTable
{
    First,
    CatwalkLocked,
    Fitness,
    Upgrades,
    Decor,
}
