namespace RepsAndRunway.Game;

/// <summary>A catalogue: a list of items, one of them current, whose unlocks and counters can be saved and restored.</summary>
public abstract partial class BaseAsset<T>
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
}
