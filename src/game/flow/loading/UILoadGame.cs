namespace RepsAndRunway.Game;

/// <summary>The loading overlay. Its progress is shared by everyone who waits behind it.</summary>
public sealed class UILoadGame : Component
{
    /// <summary>In place of a measured progress: one small step further.</summary>
    public const float Creep = -1;

    private const float CreepStep = .03f, GrowSeconds = .25f, RollBackShare = .1f, LeastRollBack = .01f;

    public static UILoadGame instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no loading overlay.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UILoadGame> InstanceSlot = new();

    /// <summary>From 0 to 1, and a step beyond.</summary>
    public static float currentProcess
    {
        get => CurrentProcessSlot.Value;
        private set => CurrentProcessSlot.Value = value;
    }

    private static readonly RunLocal<float> CurrentProcessSlot = new();

    public static string Status
    {
        set => instance.statusLabel?.Text = value;
    }

    public required UIAnimation anim { get; init; }

    public Label? statusLabel { get; init; }

    public Label? percentLabel { get; init; }

    public Image? imageTimer { get; init; }

    public Slider? processSlider { get; init; }

    public static void Init(bool show, Action? actionOnDone = null)
    {
        if (show)
        {
            instance.Owner.TweenScale(1, GrowSeconds);
            ResetView();
            instance.anim.Show(null, actionOnDone, playback: true);
        }
        else
        {
            instance.anim.Hide(actionOnDone);
        }
    }

    public static void Hide() => instance.anim.Hide();

    /// <summary>Until the overlay has grown in and hides all behind it, which is then free to change unseen.</summary>
    public static IEnumerator<Wait> Covering()
    {
        while (instance.anim.Status == UIAnimStatus.IsAnimationShow || (instance.anim.IsShown && instance.Owner.LocalScale != Vector3.One))
            yield return Wait.Frame;
    }

    public static void ResetView()
    {
        currentProcess = 0;
        ShowProgress("0");
        Status = "";
    }

    /// <summary>Shows how far a stage of the work has come that takes the overlay from one share to another.</summary>
    public static void Process(float start, float end, float process, string status = "")
    {
        currentProcess = process == Creep ? currentProcess + CreepStep : start + (end - start) * process;
        if (currentProcess < 0)
            return;

        // Rounded first, for a sum of steps falls a hair short of the whole number it stands for.
        int percent = (int)MathF.Round(currentProcess * 100, digits: 2);
        ShowProgress(percent < 100 ? $"{percent}" : null);
        Status = status.Length > 0 ? status : "Processing... please wait!";
    }

    /// <summary>One step a frame, until the progress has reached the goal.</summary>
    public static IEnumerator<Wait> CreepTo(float goal, string status = "")
    {
        while (currentProcess < goal)
        {
            Process(0, 1, Creep, status);
            yield return Wait.Frame;
        }
    }

    /// <summary>Runs the progress back to nothing, for work that has failed.</summary>
    public static IEnumerator<Wait> DoRollBack(Action? actionOnDone, bool autoHide, string status)
    {
        while (currentProcess > 0)
        {
            currentProcess -= Math.Max(currentProcess * RollBackShare, LeastRollBack);
            if (currentProcess >= 0)
                ShowProgress($"{currentProcess * 100:0}");
            else
                instance.percentLabel?.Text = "!?";
            if (status.Length > 0)
                Status = status;
            yield return Wait.Frame;
        }

        Status = status;
        if (autoHide)
            Init(show: false, actionOnDone);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Without a <paramref name="percent"/> the text stays as it is.</summary>
    private static void ShowProgress(string? percent)
    {
        instance.imageTimer?.Fill = currentProcess;
        instance.processSlider?.Value = currentProcess;
        if (percent is not null)
            instance.percentLabel?.Text = percent;
    }
}
