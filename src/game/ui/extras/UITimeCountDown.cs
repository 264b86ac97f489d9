namespace RepsAndRunway.Game;

/// <summary>Counts down to a point in time, stored under its object's name, and sorts presses into before and after.</summary>
public sealed class UITimeCountDown : Component
{
    private const string OnTimeTextKey = "countDownStatusOnTime";

    private DateTime pointTime = DateTime.MinValue;

    public event Action<UITimeCountDown> OnTime = static _ => Log.Info("NOW is the time! Do something!");

    public required Label countDownStatus { get; init; }

    public required Button button { get; init; }

    /// <summary>The text once the time has come, unless another was stored.</summary>
    public string countDownStatusOnTime { get; init; } = "NOW Action!";

    /// <summary>Hides the status while no point is set.</summary>
    public bool hideStatusIfNotTime { get; init; } = true;

    public Action? EventIsNotTime { get; init; }

    public Action? EventIsTime { get; init; }

    public string CountDownStatusOnTime
    {
        get => Prefs.GetString(OnTimeTextKey) is { Length: > 0 } stored ? stored : countDownStatusOnTime;
        set
        {
            Prefs.SetString(OnTimeTextKey, value);
            Prefs.Save();
        }
    }

    /// <summary>A new point is accepted only while none is set.</summary>
    public DateTime PointTime
    {
        get => pointTime;
        set
        {
            if (IsSet || value == pointTime)
                return;
            Store(value);
            StopRoutines();
            if (IsRunning)
                StartRoutine(CountDown());
        }
    }

    public double TimeInSeconds { set => PointTime = Time.Now.AddSaturating(TimeSpan.FromSeconds(value)); }

    public double TimeInMinutes { set => PointTime = Time.Now.AddSaturating(TimeSpan.FromMinutes(value)); }

    public double TimeInHours { set => PointTime = Time.Now.AddSaturating(TimeSpan.FromHours(value)); }

    public bool IsTime => IsSet && pointTime <= Time.Now;

    private bool IsSet => pointTime > DateTime.MinValue;

    /// <summary>Forgets the stored point too: else a restart would offer what was just collected again.</summary>
    public void ResetTime()
    {
        Store(DateTime.MinValue);
        UpdateStatus();
    }

    protected override void OnCreate()
    {
        button.Clicked += OnPress;
        if (DateTimeConverter.Read(Prefs.GetString(Owner.Name)) is not { } stored)
            return;
        pointTime = stored;
        Log.Info(DateTimeConverter.ToText(stored));
    }

    protected override void OnActivate() => StartRoutine(CountDown());

    protected override void OnDeactivate() => StopRoutines();

    private void Store(DateTime point)
    {
        pointTime = point;
        Prefs.SetString(Owner.Name, DateTimeConverter.ToText(point));
        Prefs.Save();
    }

    /// <summary>Runs until the status finds no time left.</summary>
    private IEnumerator<Wait> CountDown()
    {
        countDownStatus.Active = true;
        while (UpdateStatus())
            yield return Wait.Seconds(1);
    }

    /// <summary>True while there is time left.</summary>
    private bool UpdateStatus()
    {
        string status = DateTimeConverter.ToCountDown(pointTime);
        if (status.Length > 0)
        {
            countDownStatus.Text = $"-{status}";
            return true;
        }

        StopRoutines();
        countDownStatus.Text = IsSet ? CountDownStatusOnTime : "--";
        if (IsSet)
            OnTime(this);
        else if (hideStatusIfNotTime)
            countDownStatus.Active = false;
        return false;
    }

    private void OnPress()
    {
        // Paid and saved before the point is forgotten, so that a kill in between leaves it to collect again.
        if (IsTime)
        {
            EventIsTime?.Invoke();
            DataManager.Save(saveCloud: false);
            ResetTime();
        }
        else
        {
            EventIsNotTime?.Invoke();
        }
    }
}
