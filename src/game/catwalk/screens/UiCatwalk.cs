/*
 * Runs the contest's screen from the introduction to the last mark, mostly by answering events.
 * Show fills both cards, and the end of its animation brings up the play button. The tap rebuilds
 * the items and posts OnStartMoveCatwalk, on which BeginShow reveals the score bars. Picks then
 * arrive through CountPick; after a walk, Judge writes the marks into labels and CountMark
 * collects them one by one. Both routes end in ShowTotal, which works out the whole total afresh
 * instead of adding to the bar.
 */
using System.Globalization;

namespace RepsAndRunway.Game;

/// <summary>The screen over the stage: it introduces the contestants, starts the show and keeps the score.</summary>
public sealed class UiCatwalk : Component
{
    /// <summary>How far, in kilograms, the weight on the rival's card can be from the player's.</summary>
    private const float WeightSpread = .5f;

    /// <summary>
    /// Set in OnCreate. Reading it before then throws, and so do ScorePlayer and ScoreBot, which go
    /// through it.
    /// </summary>
    public static UiCatwalk Instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no contest screen.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UiCatwalk> InstanceSlot = new();

    public required UIAnimation uIAnimation { get; init; }
    public required Button uiButtonPlay { get; init; }
    public required Button uiButtonBackHome { get; init; }
    public required InfoCatwalk infoPlayer { get; init; }
    public required InfoCatwalk infoBot { get; init; }

    /// <summary>
    /// The result is only logged; nothing here waits for the ad or depends on its outcome.
    /// </summary>
    public static void ShowInterAds()
    {
        if (SaveUtils.CheckShowInterLevel10)
            AdsManager.ShowInterstitial(result => Log.Info($"Test Interstitial: Level up {result}"), "Level Up");
    }

    public void Show()
    {
        uIAnimation.Show();
        float weight = DataManager.CharacterAsset.weightSave;
        Introduce(infoPlayer, CatwalkManager.CharPlayer, weight);
        // With a player at 80 kg, the rival's card shows a weight from about 79.5 to 80.5. The
        // points on the card come from the contestant, not from this number.
        Introduce(infoBot, CatwalkManager.CharBot, weight + Dice.Range(-WeightSpread, WeightSpread));
    }

    public void Hide() => uIAnimation.Hide();

    /// <summary>Called once the screen has appeared.</summary>
    public void ShowTapToPlay()
    {
        uiButtonPlay.Active = true;
        // The camera moves to its start only now, when the screen's show animation has completed.
        this.PostEvent(EventID.OnChangeCameraCatwalk, CamChange.CamStart);
        if (!TutorialManager.IsTutorial)
            uiButtonBackHome.Active = true;
    }

    public void Btn_TapToPlay_Click()
    {
        uiButtonPlay.Active = false;
        TutorialManager.IsTutorial = false;
        // Must come before OnStartMoveCatwalk, so that the lists are full again, without the gaps
        // left by an earlier contest, when the show begins to deal from them.
        DataManager.CatwalkAsset.AddAllData();
        this.PostEvent(EventID.OnStartMoveCatwalk);
        this.PostEvent(EventID.OnChangeCameraCatwalk, CamChange.CamMoveCatwalk);
        CatwalkManager.LogEvent_Tap_Start();
    }

    public void Btn_BackHome_Click()
    {
        Hide();
        GameStateManager.Idle();
        CatwalkManager.LogEvent_Exit();
        ShowInterAds();
    }

    protected override void OnCreate()
    {
        Instance = this;
        uiButtonPlay.Clicked += Btn_TapToPlay_Click;
        uiButtonBackHome.Clicked += Btn_BackHome_Click;
        uIAnimation.OnShowCompleted += ShowTapToPlay;
    }

    protected override void OnActivate()
    {
        // The judges' panel stays inactive until Judge needs it.
        animMarkScore.Owner.Active = false;
        ClearScores();
        if (TutorialManager.IsTutorial)
            uiButtonBackHome.Active = false;
        // Late, because ShowTotal reads the contestant's own item totals, which must already
        // include this pick.
        this.Listen<MessagerItemChoose>(EventID.OnUseItem, CountPick, DispatcherType.Late);
        this.Listen<CharacterCatWalk>(EventID.OnMarkScore, Judge);
        this.Listen(EventID.OnCompleteCatwalk, () => animMarkScore.Trigger("hide"));
        this.Listen(EventID.OnStartMoveCatwalk, BeginShow);
        this.Listen(EventID.OnAttack, () => ShowBars(false));
        this.Listen<MessagerEventAnim>(EventID.OnAddScoreProcess, CountMark, DispatcherType.Late);
    }

    /// <summary>
    /// The invariant format keeps a decimal point in every culture, as in 80.0kg.
    /// </summary>
    private static void Introduce(InfoCatwalk card, CharacterCatWalk contestant, float weight) =>
        card.FillData(contestant.GetName, FormattableString.Invariant($"{weight:0.0}kg"), contestant.ScoreBody, contestant.ScoreOutfit);

    /// <summary>
    /// Leaving is offered only before the show; ShowTapToPlay brings the button back next time.
    /// </summary>
    private void BeginShow()
    {
        uiButtonBackHome.Active = false;
        ShowBars(true);
    }

    // A bar holds its contestant's three picks and, after the walk, the three judges' marks.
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

    /// <summary>
    /// Read back from the bar's text, so it is 0 once the bar has been reset.
    /// </summary>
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

    /// <summary>
    /// Activating a bar resets its text and filling through its OnActivate, so BeginShow starts
    /// both from zero. Hiding leaves the text alone, and the scores can still be read afterwards.
    /// </summary>
    private void ShowBars(bool shown) => uiProcessCharPlayer.Owner.Active = uiProcessCharBot.Owner.Active = shown;

    /// <summary>
    /// The marks must go together with the bars: any left in the lists would be added to the next
    /// total that ShowTotal computes.
    /// </summary>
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
            // The new button has already highlighted itself in UseItem, so only the former one
            // needs changing.
            tempItemChoose?.ChangeUiSelect(false);
            tempItemChoose = pick.itemChoose;
        }

        ShowTotal(pick.characterCatWalk);
    }

    private void Judge(CharacterCatWalk walker)
    {
        TutorialManager.IsTutorial = false;
        IsScoreBot = walker.isBOT;
        // The panel is activated before its trigger is set, since OnActivate left it inactive.
        animMarkScore.Owner.Active = true;
        animMarkScore.Trigger("show");
        eventAnimationCatwalk.character = walker;
        // These labels are also the source of the marks: CountMark parses their text, so each must
        // hold a whole number before the panel sends its mark.
        txtScore1.Text = walker.GetScoreItem(TypeClotherCatwalk.Hart);
        txtScore2.Text = walker.GetScoreItem(TypeClotherCatwalk.OutFit);
        txtScore3.Text = walker.GetScoreItem(TypeClotherCatwalk.Shoe);
    }

    private void CountMark(MessagerEventAnim given)
    {
        if (given.characterCatWalk is not { } walker)
            return;
        // Marks are numbered from 1, so index 2 reads txtScore2, the outfit. An index such as 0 or
        // 4 finds no label and adds nothing, but the total is still redrawn.
        if (((Label[])[txtScore1, txtScore2, txtScore3]).ElementAtOrDefault(given.index - 1) is { } mark)
            MarksOf(walker).Add(int.Parse(mark.Text, CultureInfo.InvariantCulture));
        ShowTotal(walker);
    }

    private List<int> MarksOf(CharacterCatWalk contestant) => contestant.isBOT ? marksOfBot : marksOfPlayer;

    private void ShowTotal(CharacterCatWalk contestant)
    {
        var (bar, marks) = (contestant.isBOT ? uiProcessCharBot : uiProcessCharPlayer, MarksOf(contestant));
        // A mark of zero does not raise the count. Three picks worth 30 with marks 10, 0 and 15
        // give a score of 55 and a count of 5, which the bar's tag shows as x6.
        bar.LoadUiProcess(contestant.GetScoreTotalItem() + marks.Sum(), contestant.GetCountItemUse() + marks.Count(mark => mark > 0));
    }
}
