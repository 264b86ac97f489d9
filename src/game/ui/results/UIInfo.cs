namespace RepsAndRunway.Game;

/// <summary>Shows the boss level of the game that is being set up.</summary>
public sealed class UIInfo : Component
{
    public required Label levelTxt { get; init; }

    protected override void OnCreate() => GameStateManager.OnStateChanged += (current, _, _) =>
    {
        if (current == GameState.Init)
            levelTxt.Text = $"{DataManager.UserData!.level + 1}";
    };
}
