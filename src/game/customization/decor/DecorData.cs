namespace RepsAndRunway.Game;

/// <summary>A piece of furniture: owned when unlocked, placed when selected, and with a count of the videos watched for it.</summary>
public sealed class DecorData : SaveData
{
    public TypeDecor typeDecor;

    /// <summary>The item's index within its type, and that of its object in the room.</summary>
    public int idDecor;

    /// <summary>Diamonds, or videos for an item that is unlocked by them.</summary>
    public int cost;

    /// <summary>The income bonus while it is placed.</summary>
    public float percent;

    public required Sprite icon;
}
