namespace RepsAndRunway.Playtest;

/// <param name="Gender">The character to train. Everyone starts as the girl; the boy takes over once the switch appears.</param>
/// <param name="WatchesVideos">Without videos, the player takes every reward plain and leaves what only a video buys.</param>
/// <param name="UntilLevel">As the level bar shows it. Without one, the career is played to its end.</param>
public sealed record CareerPlan(Gender Gender = Gender.Girl, bool WatchesVideos = true, int? UntilLevel = null)
{
    public CharacterAsset Character => Gender == Gender.Girl ? Hub.characterAsset : Hub.characterAssetBoy;

    public bool IsFulfilled => Character.Levelplayer + 1 >= UntilLevel || Character.exercieList.TrueForAll(exercise => exercise.IsMaxed);

    private static DataManager Hub => DataManager.instance!;
}
