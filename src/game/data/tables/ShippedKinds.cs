using System.Text.Json.Serialization;

namespace RepsAndRunway.Game;

/// <summary>
/// The kinds that the shipped tables and language files hold, whose readers are written at build time: made by reflection, the
/// language file's alone cost the start's main thread 30-120 ms.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(ConfigText))]
[JsonSerializable(typeof(BonusAsset))]
[JsonSerializable(typeof(ExercisesAsset))]
[JsonSerializable(typeof(BossesAsset))]
[JsonSerializable(typeof(DailyAsset))]
[JsonSerializable(typeof(OnlineAsset))]
[JsonSerializable(typeof(DailyQuestAsset))]
[JsonSerializable(typeof(AchievementAsset))]
[JsonSerializable(typeof(CatalogueTables.Decor))]
[JsonSerializable(typeof(CatwalkAsset))]
[JsonSerializable(typeof(ExerciseTable))]
[JsonSerializable(typeof(ExerciseTable.Routine))]
[JsonSerializable(typeof(List<LevelRow>))]
[JsonSerializable(typeof(List<Bonus>))]
[JsonSerializable(typeof(CharacterTables.Wardrobe))]
[JsonSerializable(typeof(List<ItemUpgrade>))]
[JsonSerializable(typeof(LocalizationData))]
internal sealed partial class ShippedKinds : JsonSerializerContext;
