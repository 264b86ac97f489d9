namespace RepsAndRunway.Game;

/// <summary>Makes a scene's own track the music for as long as the scene is shown.</summary>
public sealed class SceneMusic(string track) : Component
{
    protected override void OnStart()
    {
        var clip = Resources.Load<AudioClip>(MusicManager.TrackFolder + track)
            ?? throw new InvalidOperationException($"There is no track {track}.");

        // Whatever still plays is fading out, the same track for a rematch included: a fade left running would end in silence,
        // and a fade killed by the next Play would leave the other scene's track in place.
        MusicManager.Stop(null, pitch: false, fadeTime: 0);
        MusicManager.Init(null, clip, autoPlay: true);
    }
}
