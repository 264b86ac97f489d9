namespace RepsAndRunway.Game;

/// <summary>A number that counts to a new value, ticking as it goes.</summary>
public sealed class UITextNumber : Component
{
    /// <summary>The owner, unless another is given.</summary>
    public Label uiText
    {
        get => field ?? (Label)Owner;
        init;
    }

    public string soundCount { get; init; } = "sfx_score_loop";

    public string soundCompleted { get; init; } = "sfx_score_stop";

    public string Text
    {
        set => uiText.Text = value;
    }

    public void DOAnimation(
        int startValue, int endValue, float timeAnimation, float delayTime = 0, string fomat = "{0}", Action? onDone = null) =>
        uiText.DOText(startValue, endValue, timeAnimation, delayTime, fomat, _ => SoundManager.Play(soundCount), () =>
        {
            SoundManager.Play(soundCompleted);
            onDone?.Invoke();
        });
}
