namespace RepsAndRunway.Game;

/// <summary>A catalogue: a list of items, one of them current, whose unlocks and counters can be saved and restored.</summary>
public abstract class BaseAsset<T>
    where T : SaveData
{
    private T? current;
    private T? lastCheck;

    public delegate void DataChangedDelegate(T current, List<T> list);

    public static event DataChangedDelegate? OnChanged
    {
        add => OnChangedSlot.Value += value;
        remove => OnChangedSlot.Value -= value;
    }

    private static readonly RunLocal<DataChangedDelegate?> OnChangedSlot = new();

    public List<T> list { get; private set; } = [];

    public List<T> unlockedList => list.FindAll(item => item.isUnlocked && item.unlockPrice >= 0);

    /// <summary>What is saved: the items that are unlocked or partly paid. The others come back in their shipped state.</summary>
    public List<SaveData> itemSaveList =>
    [
        .. list.Where(HasProgress).Select(item => new SaveData
        {
            id = item.id,
            isUnlocked = item.isUnlocked,
            isSelected = item.isSelected,
            unlockPay = item.unlockPay,
            count = item.count,
        }),
    ];

    /// <summary>The selected item. With none selected, reading this unlocks and selects the first.</summary>
    public T? Current
    {
        get
        {
            if (string.IsNullOrEmpty(current?.name))
                current = list.FindLast(item => item.isSelected && item.isUnlocked);

            if (string.IsNullOrEmpty(current?.name))
            {
                current = list.FirstOrDefault();
                current?.isUnlocked = true;
                current?.isSelected = true;
            }

            return current;
        }
        set
        {
            if (value == current)
                return;

            current?.isSelected = false;
            current = value;
            if (value is not null)
            {
                value.isSelected = true;
                SetChanged(value);
            }
        }
    }

    public void SetChanged(T data) => OnChangedSlot.Value?.Invoke(data, unlockedList);

    /// <summary>Restores saved items by id. It never locks or deselects an item.</summary>
    public void ConvertToData(List<SaveData> saveData)
    {
        foreach (SaveData saved in saveData)
        {
            if (list.Find(each => each.id == saved.id) is { } item)
            {
                item.unlockPay = saved.unlockPay;
                item.count = saved.count;
                item.isUnlocked |= saved.isUnlocked;
                item.isSelected |= saved.isSelected;
            }
        }
    }

    public List<T> GetNotUnlockedList(float price) => list.FindAll(item => !item.isUnlocked && item.unlockPrice <= price);

    /// <summary>A locked item that <paramref name="value"/> would pay for, other than the one this returned last.</summary>
    public T? GetCanUnlock(UnlockType unlockType, int value, bool random)
    {
        List<T> candidates = list.FindAll(item =>
            !item.isUnlocked && item.unlockPrice <= value && item.unlockType == unlockType
            && (lastCheck is null || item.id != lastCheck.id));
        return candidates.Count == 0 ? null : lastCheck = candidates[random ? Dice.Range(0, candidates.Count) : 0];
    }

    public T? GetNext(UnlockType unlockType, int index, int value) =>
        list.Find(item => item.index > index && item.unlockPrice <= value && item.unlockType == unlockType);

    public virtual void ResetData()
    {
        foreach (T item in list)
        {
            item.count = item.countHit = item.unlockPay = 0;
            item.isSelected = false;
            item.isUnlocked = item == list[0];
        }

        current = null;
    }

    protected static bool HasProgress(T item) => item.isUnlocked || item.unlockPay > 0;

    /// <summary>Unlocks the item, if there is one, and makes it current. Returns whatever is current afterwards.</summary>
    protected T? UnlockAndSelect(T? item)
    {
        if (item is not null)
        {
            item.isUnlocked = true;
            Current = item;
        }

        return Current;
    }

    protected T? AnyItem() => list.Count == 0 ? null : Dice.Pick(list);

    // What a catalogue's author uses to build and tidy its rows.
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
