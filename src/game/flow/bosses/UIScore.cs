/*
 * Turns each change of score or perfects, heard from GameStatisticsManager, into text and, for
 * most changes, a pulse. The score also sets off one toast when it first passes a fixed mark. The
 * perfects are shown in one of two styles, chosen by type, and only the style without zoom keeps
 * combo.
 */
namespace RepsAndRunway.Game;

/// <summary>Shows the game's score and its count of perfects as they change.</summary>
public sealed class UIScore : Component
{
    private const int HighScoreAbove = 50;
    private const float HighScoreSeconds = 1.5f;
    private const float PulseSeconds = .25f, ScorePulse = 1.15f, ScoreDelay = .01f;
    private const float ComboPulse = 1.5f, ComboZoomFrom = -150, ComboDelay = .025f;

    /// <summary>
    /// Set with the first toast and not cleared here, so one instance congratulates once.
    /// </summary>
    private bool isShowHighScore;

    public static UIScore? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UIScore?> InstanceSlot = new();

    public required Label scoreTxt { get; init; }

    public Label? comboTxt { get; init; }

    public UIPerfectToast? perfectToast { get; init; }

    /// <summary>How the count of perfects draws the eye.</summary>
    public UIAnimType type { get; init; }

    /// <summary>The changes of that count since it was last 0.</summary>
    public int combo { get; private set; }

    public void ShowToastPerfect(string rank, float timeAutoHide, bool waitAnimation)
    {
        // The field only decides whether a toast may show; the showing itself goes through the
        // static method.
        if (perfectToast is not null)
            UIPerfectToast.Show(rank.ToUpperInvariant(), timeAutoHide, waitAnimation);
    }

    protected override void OnCreate()
    {
        instance = this;
        GameStatisticsManager.OnScoreChanged += OnScoreChanged;
        GameStatisticsManager.OnPerfectChanged += GameStatistics_OnPerfectChanged;
    }

    private void OnScoreChanged(int value)
    {
        scoreTxt.Text = $"{value}";
        if (QualityManager.Quality != Quality.Low)
            scoreTxt.DoScale(1, ScorePulse, PulseSeconds, ScoreDelay, autoRevese: true);
        // A score of 50 is still too low; 51 brings the toast, and later scores bring none.
        if (value <= HighScoreAbove || isShowHighScore)
            return;

        ShowToastPerfect("high score", HighScoreSeconds, waitAnimation: true);
        isShowHighScore = true;
    }

    private void GameStatistics_OnPerfectChanged(int perfect)
    {
        if (comboTxt is null)
            return;

        comboTxt.Active = perfect > 0;
        // Outside the zoom style, combo counts changes and not perfects: going 1, 2, 5 from 0
        // leaves it at 3 while the label reads 5.
        if (type == UIAnimType.Zoom)
        {
            comboTxt.Text = perfect > 0 ? $"{perfect}" : "-";
            if (perfect > 0)
                UIAnimation.DoMoveZ(comboTxt, ComboZoomFrom, 0, PulseSeconds, ComboDelay, autoRevese: true);
        }
        else
        {
            (combo, comboTxt.Text) = perfect > 0 ? (combo + 1, $"{perfect}") : (0, "1");
            if (perfect > 0)
                UIAnimation.DoScale(comboTxt, ComboPulse, PulseSeconds, ComboDelay, autoRevese: true);
        }
    }
}
