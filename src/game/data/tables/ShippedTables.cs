namespace RepsAndRunway.Game;

/// <summary>Every table the game ships, as one reading of them. The game changes what it reads, so each reading serves once.</summary>
public sealed class ShippedTables
{
    private static Task<ShippedTables>? ahead
    {
        get => AheadSlot.Value;
        set => AheadSlot.Value = value;
    }

    private static readonly RunLocal<Task<ShippedTables>?> AheadSlot = new();

    private ShippedTables()
    {
        CompletionRewards = CatalogueTables.CompletionRewards();
        Girl = CharacterTables.Read(Gender.Girl, CompletionRewards);
        Boy = CharacterTables.Read(Gender.Boy, CompletionRewards);
    }

    public ConfigAsset Config { get; } = CatalogueTables.Config();

    public ConfigText Texts { get; } = CatalogueTables.Texts();

    public CatwalkAsset ContestGirl { get; } = CatalogueTables.Contest(Gender.Girl);

    public CatwalkAsset ContestBoy { get; } = CatalogueTables.Contest(Gender.Boy);

    public DecorAsset FurnitureGirl { get; } = CatalogueTables.Furniture(Gender.Girl);

    public DecorAsset FurnitureBoy { get; } = CatalogueTables.Furniture(Gender.Boy);

    public DailyAsset Daily { get; } = CatalogueTables.Daily();

    public OnlineAsset Online { get; } = CatalogueTables.Online();

    public AchievementAsset Achievements { get; } = CatalogueTables.Achievements();

    public DailyQuestAsset Quests { get; } = CatalogueTables.Quests();

    public ExercisesAsset ExerciseStatistics { get; } = CatalogueTables.ExerciseStatistics();

    public BossesAsset Bosses { get; } = CatalogueTables.Bosses();

    public BonusAsset CompletionRewards { get; }

    public CharacterAsset Girl { get; }

    public CharacterAsset Boy { get; }

    /// <summary>Starts reading on another core, for the next <see cref="Take"/>: the start has other work to do meanwhile.</summary>
    public static void ReadAhead() => ahead ??= Task.Run(() => new ShippedTables());

    /// <summary>The reading started ahead, once it is done, or else a reading made now. A broken table throws as it would here.</summary>
    public static ShippedTables Take() => Interlocked.Exchange(ref AheadSlot.Ref, null)?.GetAwaiter().GetResult() ?? new();
}
