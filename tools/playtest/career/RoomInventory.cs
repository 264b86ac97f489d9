namespace RepsAndRunway.Playtest;

/// <summary>The current character's furniture.</summary>
public static class RoomInventory
{
    private static readonly TypeDecor[] Types = Enum.GetValues<TypeDecor>();

    /// <summary>A list for each type, from the plainest piece to the best.</summary>
    public static IEnumerable<List<DecorData>> Shelves => Types.Select(DataManager.DecorAsset.GetListDecorData);

    public static IEnumerable<DecorData> Pieces => Shelves.SelectMany(shelf => shelf);

    /// <summary>The diamonds that it takes to own all that diamonds buy.</summary>
    public static int Price => Pieces.Where(piece => piece.unlockType != UnlockType.Ads).Sum(piece => piece.cost);
}
