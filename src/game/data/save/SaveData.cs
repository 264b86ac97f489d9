/*
 * Describes an item that can be unlocked, selected and counted, together with its price and means
 * of payment.
 */
namespace RepsAndRunway.Game;

public enum UnlockType
{
    None,
    Gold,
    Gem,
    Ads,
    All = 9999,
}

/// <summary>The base of every catalogue item, and the form in which one is saved.</summary>
[Serializable]
public class SaveData
{
    public string? name;
    public string? id;
    public string? idThumb;
    public int index;
    public string? description;
    public UnlockType unlockType = UnlockType.Gem;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public bool isSelected;
    public int count;
    public int countHit;

    /// <summary>The amount already paid toward the item.</summary>
    public int unlockPay;

    /// <summary>
    /// Has to be written out, because the constructor below suppresses the implicit one that
    /// derived classes and object initializers may need.
    /// </summary>
    public SaveData()
    {
    }

    /// <summary>
    /// Leaves idThumb, countHit and unlockPay at their defaults, so nothing counts as paid yet.
    /// </summary>
    public SaveData(
        int index, string id, string name, string description, bool isSelected, bool isUnlocked, int count, int unlockPrice,
        UnlockType unlockType)
    {
        (this.index, this.id, this.name, this.description) = (index, id, name, description);
        (this.isSelected, this.isUnlocked, this.count) = (isSelected, isUnlocked, count);
        (this.unlockPrice, this.unlockType) = (unlockPrice, unlockType);
    }

    /// <summary>
    /// The call needs its "this.", since IsCanUnlock is an extension method.
    /// </summary>
    public bool isCanUnlock => this.IsCanUnlock();
}
