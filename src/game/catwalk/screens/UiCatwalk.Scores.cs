using System.Globalization;

namespace RepsAndRunway.Game;

// A bar holds its contestant's three picks and, after the walk, the three judges' marks.
public sealed partial class UiCatwalk
{
    private readonly List<int> marksOfPlayer = [], marksOfBot = [];

    /// <summary>The button that the player picked last.</summary>
    private ItemChoose? tempItemChoose;

    /// <summary>It is the rival who is being judged.</summary>
    public static bool IsScoreBot
    {
        get => IsScoreBotSlot.Value;
        private set => IsScoreBotSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsScoreBotSlot = new();

    public static int ScorePlayer => Instance.uiProcessCharPlayer.GetTextScore();
    public static int ScoreBot => Instance.uiProcessCharBot.GetTextScore();

    public required ProcessCatwalk uiProcessCharPlayer { get; init; }
    public required ProcessCatwalk uiProcessCharBot { get; init; }

    /// <summary>The judges' panel, with the triggers "show" and "hide". Showing, it sends each mark through the relay.</summary>
    public required Animator animMarkScore { get; init; }

    public required EventAnimationCatwalk eventAnimationCatwalk { get; init; }

    // The marks for the hat, the outfit and the shoes.
    public required Label txtScore1 { get; init; }
    public required Label txtScore2 { get; init; }
    public required Label txtScore3 { get; init; }

    private void ShowBars(bool shown) => uiProcessCharPlayer.Owner.Active = uiProcessCharBot.Owner.Active = shown;

    private void ClearScores()
    {
        marksOfPlayer.Clear();
        marksOfBot.Clear();
        uiProcessCharPlayer.ResetUi();
        uiProcessCharBot.ResetUi();
        ShowBars(false);
    }

    private void CountPick(MessagerItemChoose pick)
    {
        // The highlight is the player's: neither the rival's pick nor a second one on the same button takes it away.
        if (!pick.characterCatWalk.isBOT && pick.itemChoose != tempItemChoose)
        {
            tempItemChoose?.ChangeUiSelect(false);
            tempItemChoose = pick.itemChoose;
        }

        ShowTotal(pick.characterCatWalk);
    }

    private void Judge(CharacterCatWalk walker)
    {
        TutorialManager.IsTutorial = false;
        IsScoreBot = walker.isBOT;
        animMarkScore.Owner.Active = true;
        animMarkScore.Trigger("show");
        eventAnimationCatwalk.character = walker;
        txtScore1.Text = walker.GetScoreItem(TypeClotherCatwalk.Hart);
        txtScore2.Text = walker.GetScoreItem(TypeClotherCatwalk.OutFit);
        txtScore3.Text = walker.GetScoreItem(TypeClotherCatwalk.Shoe);
    }

    private void CountMark(MessagerEventAnim given)
    {
        if (given.characterCatWalk is not { } walker)
            return;
        if (((Label[])[txtScore1, txtScore2, txtScore3]).ElementAtOrDefault(given.index - 1) is { } mark)
            MarksOf(walker).Add(int.Parse(mark.Text, CultureInfo.InvariantCulture));
        ShowTotal(walker);
    }

    private List<int> MarksOf(CharacterCatWalk contestant) => contestant.isBOT ? marksOfBot : marksOfPlayer;

    private void ShowTotal(CharacterCatWalk contestant)
    {
        var (bar, marks) = (contestant.isBOT ? uiProcessCharBot : uiProcessCharPlayer, MarksOf(contestant));
        bar.LoadUiProcess(contestant.GetScoreTotalItem() + marks.Sum(), contestant.GetCountItemUse() + marks.Count(mark => mark > 0));
    }
}
