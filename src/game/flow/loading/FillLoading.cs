namespace RepsAndRunway.Game;

/// <summary>A progress bar that either counts up by itself, or has a marker follow whatever fills it.</summary>
public sealed class FillLoading : Component
{
    private const int Steps = 100;
    private const float FillSeconds = .1f;

    public required Image imgLoad { get; init; }

    public Label? txtPersentLoad { get; init; }

    /// <summary>The marker.</summary>
    public Widget? posRun { get; init; }

    /// <summary>Whether the bar counts by itself.</summary>
    public bool checkLoadScenceGamePlay { get; init; }

    /// <summary>The longest that the count takes, frames aside; it takes at least a third of this.</summary>
    public float timeDelay { get; init; } = 3;

    protected override void OnStart()
    {
        imgLoad.Fill = 0;
        if (checkLoadScenceGamePlay)
            StartRoutine(Count());
    }

    protected override void OnUpdate()
    {
        if (checkLoadScenceGamePlay || posRun is null)
            return;

        posRun.AnchorMin = posRun.AnchorMin with { X = imgLoad.Fill };
        posRun.AnchorMax = posRun.AnchorMax with { X = imgLoad.Fill };
    }

    private IEnumerator<Wait> Count()
    {
        for (int persent = 0; persent <= Steps; persent++)
        {
            yield return Wait.Seconds(Dice.Range(timeDelay / Steps / 3, timeDelay / Steps));
            txtPersentLoad?.Text = $"{persent}%";
            imgLoad.TweenFill((persent + 1f) / Steps, FillSeconds);
        }
    }
}
