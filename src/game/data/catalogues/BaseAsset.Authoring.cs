namespace RepsAndRunway.Game;

// What a catalogue's author uses to build and tidy its rows.
public abstract partial class BaseAsset<T>
{
    private const int GoldPriceStep = 100;

    public void UpdateIdByName()
    {
        list.ForEach(item => item.id = item.name?.Replace("'", "").Replace(' ', '_'));
        ReportDuplicates();
        Log.Info("Update Id By Name");
    }

    public void UpdateIndex()
    {
        foreach (var (position, item) in list.Index())
            item.index = position;

        ReportDuplicates();
    }

    public void OderByIndex()
    {
        list = [.. list.OrderBy(item => item.index)];
        ReportDuplicates();
    }

    /// <summary>Makes the first item free and each later one a step dearer.</summary>
    public void UpdateCost(UnlockType unlockType)
    {
        Log.Info("UPDATE COST " + typeof(T).Name);
        foreach (var (position, item) in list.Index())
        {
            item.isUnlocked = position == 0;
            item.unlockType = unlockType;
            item.unlockPrice = unlockType == UnlockType.Gold ? position * GoldPriceStep : position;
            Log.Info($"{item.index} {unlockType} {item.unlockPrice} {item.id}");
        }
    }

    /// <summary>Unlocks everything, or, when nothing is left to unlock, locks all but the first item.</summary>
    public void UnlockAll()
    {
        bool anyLocked = list.Exists(item => !item.isUnlocked);
        list.ForEach(item => item.isUnlocked = anyLocked || item == list[0]);
    }

    /// <summary>Appends <paramref name="count"/> rows. One that cannot be built is logged under the label and left out.</summary>
    protected static void AddRows(List<T> rows, int count, Func<int, T> build, string label = "AddAllTexture")
    {
        for (int i = 0; i < count; i++)
        {
            try
            {
                rows.Add(build(i));
            }
            catch (Exception failure)
            {
                Log.Error($"{label}: {i} {failure.Message} {failure.StackTrace}");
            }
        }
    }

    /// <summary>A picture's own name, without the folders of its resource path.</summary>
    protected static string NameOf(Sprite picture) => Path.GetFileName(picture.Name);

    private void ReportDuplicates()
    {
        foreach (T item in list.Where(item => list.Count(other => other.id == item.id) > 1))
            Log.Error($"{item.index} {item.id} is Duplicated");
    }
}
