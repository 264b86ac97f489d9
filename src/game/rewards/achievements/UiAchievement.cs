namespace RepsAndRunway.Game;

/// <summary>Builds the achievements' rows, once. Each row keeps itself up to date from then on.</summary>
public sealed class UiAchievement : Component
{
    public required SceneObject tfContentAchi { get; init; }

    public required Template<ItemAchie> prItemAchie { get; init; }

    public void LoadData()
    {
        tfContentAchi.ClearChild();
        foreach (var achievement in DataManager.AchievementAsset.list)
            prItemAchie.Spawn(tfContentAchi).FillData(achievement);
    }

    protected override void OnStart() => LoadData();
}
