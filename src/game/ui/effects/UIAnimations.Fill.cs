namespace RepsAndRunway.Game;

public sealed partial class UIAnimations
{
    private const int DrainSteps = 200, FillSteps = 400;
    private const float MidFill = .5f, LowFill = .3f;

    private Color? originalColor;

    /// <summary>Seconds for a whole drain or fill, and for which the teaser shows.</summary>
    public float fillTime { get; set; } = 8;

    public bool isFillChangeColor { get; set; } = true;

    public Color midColor { get; set; } = new(1, .76f, .2f);

    public Color lowColor { get; set; } = new(1, .3f, .2f);

    private Image currentImg => (Image)Owner;

    public void SlowlyReduceFillProgress()
    {
        Log.Info("A");
        StartRoutine(StepFillTo(0, DrainSteps));
    }

    public void SlowlyAddFillProgress()
    {
        Log.Info("B");
        isFillAdding = true;
        StartRoutine(StepFillTo(1, FillSteps));
    }

    /// <summary>Changes the fill by <paramref name="offset"/>, provided it is at least <paramref name="condition"/>.</summary>
    public void SetFillAmountAndFillColor(float offset, float condition)
    {
        if (condition > currentImg.Fill)
            return;

        // Rounded, so that hundreds of steps still land exactly on the colours' bounds and on the ends.
        currentImg.Fill = MathF.Round(currentImg.Fill + offset, 4);
        FillColorInteract(currentImg);
    }

    public void FillColorInteract(Image image)
    {
        originalColor ??= image.Color;
        if (isFillChangeColor)
            image.Color = image.Fill switch { > MidFill => originalColor.Value, > LowFill => midColor, _ => lowColor };
    }

    /// <summary>Goes on at the end, so that a bar which is reset from outside runs again.</summary>
    private IEnumerator<Wait> StepFillTo(float end, int steps)
    {
        for (float owed = 0; ; owed %= 1)
        {
            yield return Wait.Frame;
            owed += Math.Min(Time.Delta / Math.Max(fillTime, float.Epsilon), 1) * steps;
            if (owed >= 1 && currentImg.Fill != end)
                SetFillAmountAndFillColor(Math.Sign(end - currentImg.Fill) * MathF.Floor(owed) / steps, 0);
        }
    }
}
