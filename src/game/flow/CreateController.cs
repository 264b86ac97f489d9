namespace RepsAndRunway.Game;

// Types that only mark an object or describe something.

public sealed class GameManager : Component;

public sealed class CreateController : SceneSingleton<CreateController>;

public sealed record MenuTabItem(Sprite sprite, string menuName);

public sealed record MenuConfig(IReadOnlyList<MenuTabItem> menuItems);
