namespace RepsAndRunway.Game;

/// <summary>What covers the game in an advertisement's place. The game is paused under it, so it runs on real time.</summary>
public sealed class AdCard : Component
{
    public const float RewardedSeconds = 5, InterstitialSeconds = 2;

    private Action<bool>? onClosed;
    private float duration, secondsLeft;
    private int tipsShown;

    public required SceneObject panel { get; init; }

    /// <summary>Shown in turn, one for each card.</summary>
    public required IReadOnlyList<SceneObject> tips { get; init; }

    /// <summary>Tells the player that closing early earns nothing.</summary>
    public required SceneObject rewardNotice { get; init; }

    public required Label countdown { get; init; }

    public required Image progress { get; init; }

    public required Button closeButton { get; init; }

    public bool IsShowing => onClosed is not null;

    /// <param name="closed">Learns whether the card was watched to its end.</param>
    public void Show(AdType type, Action<bool> closed)
    {
        onClosed = closed;
        secondsLeft = duration = type == AdType.VideoReward ? RewardedSeconds : InterstitialSeconds;
        for (int i = 0; i < tips.Count; i++)
            tips[i].Active = i == tipsShown % tips.Count;
        tipsShown++;
        rewardNotice.Active = type == AdType.VideoReward;
        ShowTimeLeft();
        panel.Active = true;
        App.SetPaused(true);
    }

    protected override void OnCreate()
    {
        panel.Active = false;
        closeButton.Clicked += Close;
        tipsShown = Time.Now.DayOfYear;
    }

    protected override void OnUpdate()
    {
        if (!IsShowing)
            return;
        secondsLeft -= Time.RealDelta;
        if (Input.TakeKey(Key.Escape) || secondsLeft <= 0)
            Close();
        else
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        countdown.Text = $"{(int)MathF.Ceiling(secondsLeft)}";
        progress.Fill = 1 - secondsLeft / duration;
    }

    private void Close()
    {
        var closed = onClosed;
        onClosed = null;
        panel.Active = false;
        App.SetPaused(false);
        closed?.Invoke(secondsLeft <= 0);
    }
}
