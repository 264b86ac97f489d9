/*
 * Builds the contest's hud, choice panel and result, and gathers their owners in one layer.
 */
namespace RepsAndRunway.Content;

/// <summary>Everything that lies over the stage.</summary>
public sealed class ContestScreens
{
    /// <summary>
    /// Property initialisers run before this body, so all three owners exist here.
    /// </summary>
    public ContestScreens() => Layer = new Widget("Contest") { Children = [Hud.Owner, Choice.Owner, Result.Owner] };

    public Widget Layer { get; }
    public UiCatwalk Hud { get; } = ContestHud.Build();
    public UIChose Choice { get; } = ChoicePanel.Build();
    public UiGameVictory Result { get; } = ContestResult.Build();
}
