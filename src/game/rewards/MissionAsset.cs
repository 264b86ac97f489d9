namespace RepsAndRunway.Game;

/// <summary>A catalogue of missions, rebuilt from its table of rewards at every reset. Their progress lives in the preferences.</summary>
public abstract class MissionAsset<TReward, TData> : BaseAsset<TData>
    where TData : SaveData
{
    public required List<TReward> rewards;

    public void AddAllData()
    {
        list.Clear();
        AddRows(list, rewards.Count, i => CreateRow($"{i}", rewards[i]));
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }

    protected abstract TData CreateRow(string id, TReward source);
}
