namespace RepsAndRunway.Game;

/// <summary>Builds the quests' rows, once. Each row keeps itself up to date from then on.</summary>
public sealed class UiDailyQuest : Component
{
    private const float LoadDelay = 1;

    public required SceneObject tfContent { get; init; }

    public required Template<ItemDailyQuest> prItem { get; init; }

    public void LoadData()
    {
        tfContent.ClearChild();
        foreach (var quest in DataManager.DailyQuestAsset.list)
            prItem.Spawn(tfContent).FillData(quest);
    }

    protected override void OnStart() => Delay(LoadDelay, LoadData);
}
