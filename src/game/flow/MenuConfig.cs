/*
 * Describes the menu as an ordered, read-only list of tabs, each a sprite with a name.
 */
namespace RepsAndRunway.Game;

public sealed record MenuTabItem(Sprite sprite, string menuName);

public sealed record MenuConfig(IReadOnlyList<MenuTabItem> menuItems);
