namespace RepsAndRunway.Game;

/// <summary>Makes a scene's own track the music for as long as the scene is shown.</summary>
public sealed class SceneMusic(string track) : Component
{
    protected override void OnStart()
    {
        var clip = Resources.Load<AudioClip>(MusicManager.TrackFolder + track)
            ?? throw new InvalidOperationException($"There is no track {track}.");

        // A fade-out could be killed by the next Play and leave the other scene's track in place.
        if (clip != MusicManager.AudioClip)
            MusicManager.Stop(null, pitch: false, fadeTime: 0);
        MusicManager.Init(null, clip, autoPlay: true);
    }
}
