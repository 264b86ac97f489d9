using System.Globalization;

namespace RepsAndRunway.Game;

/// <summary>A contestant's upright score bar. Its text is where the total is kept.</summary>
public sealed class ProcessCatwalk : Component
{
    private const float FillSeconds = .2f;

    /// <summary>What the tag shows before anything has counted.</summary>
    private const int tempCount = 1;

    public required Image imgFill { get; init; }

    /// <summary>The tag that rides on top of the filling.</summary>
    public required Widget tfX2 { get; init; }

    public required Label txtX2 { get; init; }
    public required Label txtScore { get; init; }

    public void ResetUi()
    {
        Tween.Kill(imgFill);
        imgFill.Fill = 0;
        Write(0, 0);
        MoveTag();
    }

    /// <param name="score">The total.</param>
    /// <param name="count">How many picks and marks went into it.</param>
    public void LoadUiProcess(float score, int count)
    {
        Write(score, count);
        Tween.Kill(imgFill);
        imgFill.TweenFill(score / DataManager.GameConfig.maxScore, FillSeconds);
    }

    public int GetTextScore() => int.Parse(txtScore.Text, CultureInfo.InvariantCulture);

    protected override void OnActivate() => ResetUi();

    protected override void OnLateUpdate() => MoveTag();

    private void Write(float score, int count) =>
        (txtX2.Text, txtScore.Text) = ($"x{count + tempCount}", score.ToString(CultureInfo.InvariantCulture));

    private void MoveTag() =>
        (tfX2.AnchorMin, tfX2.AnchorMax) = (tfX2.AnchorMin with { Y = imgFill.Fill }, tfX2.AnchorMax with { Y = imgFill.Fill });
}
