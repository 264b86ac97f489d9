namespace RepsAndRunway.Engine;

/// <summary>
/// What a routine yields. Every wait but <see cref="For"/> and <see cref="EndOfFrame"/> lasts until the next frame at least.
/// </summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal double GameTime { get; private init; }

    internal double RealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal bool IsOver => Time.Elapsed >= GameTime && Time.RealElapsed >= RealTime && Condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new() { GameTime = Time.Elapsed + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Time.RealElapsed + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
