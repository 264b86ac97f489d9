namespace RepsAndRunway.Engine;

/// <summary>One behaviour of a scene object. The order of its hooks is in docs/architecture.md.</summary>
public abstract class Component : IMortal
{
    private bool created;
    private bool enabled = true;
    private Action? undoOnDeactivate;

    public SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object yet.");
        internal set
        {
            field = value;
            IsAttached = true;
        }
    }

    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component gets no frames; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAttached)
                Sync();
        }
    }

    /// <summary>Enabled on a live object: between its activation and deactivation hooks.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    private bool IsAttached { get; set; }

    /// <summary>Runs the first step at once and the rest frame by frame, until it ends or the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls after some game seconds, active or not, unless the component is destroyed first.</summary>
    public Routine Delay(float seconds, Action call) => Scheduler.Delay(this, seconds, call);

    public void CancelDelays() => Scheduler.CancelDelays(this);

    /// <summary>Runs once, after the next deactivation hook: a subscription and its undoing can then be written together.</summary>
    public void UndoOnDeactivate(Action undo) => undoOnDeactivate += undo;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(DestroyNow);

    /// <summary>Runs whichever hooks bring the component in line with its object. A hook may change that object again.</summary>
    internal void Sync()
    {
        if (!created && IsAlive && Owner.IsLive)
        {
            created = true;
            Call(Hook.Create);
        }

        if (created && !Owner.IsLive)
            StopRoutines();
        if (IsRunning == (created && enabled && Owner.IsLive && IsAlive))
            return;
        IsRunning = !IsRunning;
        Lifecycle.OnRunningChanged(this);
        var undo = IsRunning ? null : Interlocked.Exchange(ref undoOnDeactivate, null);
        Call(IsRunning ? Hook.Activate : Hook.Deactivate);
        Log.Guard(undo);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        Enabled = false;
        if (created)
            Call(Hook.Destroy);
        IsAlive = false;
        Owner.Remove(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Activate: OnActivate(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Deactivate: OnDeactivate(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnAppPause(hook == Hook.Pause); break;
                case Hook.Focus or Hook.Blur: OnAppFocus(hook == Hook.Focus); break;
                case Hook.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object is first live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Once, before the component's first frame and after the creation of all that came to life with it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and tweens, before late updates.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Only for a component whose creation hook ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }
}
