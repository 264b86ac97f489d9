namespace RepsAndRunway.Playtest;

/// <summary>Times how long the music, switched on, has been silent in a state that plays it.</summary>
internal sealed class MusicWatch
{
    /// <summary>Longer than a scene takes to load and its track to fade in.</summary>
    public const float LongestHush = 4;

    public MusicWatch(Player player) => player.Stepped += () => HushSeconds = IsHushed ? HushSeconds + player.FrameSeconds : 0;

    public float HushSeconds { get; private set; }

    private static bool IsHushed =>
        GameStateManager.CurrentState is GameState.Idle or GameState.Play && MusicManager.IsOn
        && MusicManager.AudioSourceReal is { } source && (!source.IsPlaying || source.Volume == 0);
}
