namespace RepsAndRunway.Content;

/// <summary>The music, by the names that a scene's <see cref="SceneMusic"/> asks for.</summary>
public static class Tracks
{
    public const string Gym = "gym", Stage = "stage";

    internal static void Register()
    {
        Resources.Register(MusicManager.TrackFolder + Gym, () => new GymSong().ToClip());
        Resources.Register(MusicManager.TrackFolder + Stage, () => new StageSong().ToClip());
    }
}
