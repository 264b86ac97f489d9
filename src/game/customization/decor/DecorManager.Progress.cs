/*
 * Keeps each item's owned, placed and video count values as integer preferences and copies them
 * onto the rows of DecorAsset. The key contains the current gender, so each gender has its own
 * progress and the rows must be loaded again after a switch. Select keeps one item placed per
 * type, changing row and preference together.
 */
namespace RepsAndRunway.Game;

// What the current character owns and has placed. It is kept in the preferences, not in the save file.
public sealed partial class DecorManager
{
    private const string OwnedKey = "IsUnlockDecor", PlacedKey = "IsSelectedDecor", VideosKey = "GetCountDecor";

    public static bool GetUnlock(TypeDecor type, int id) => Prefs.GetInt(Key(OwnedKey, type, id)) == 1;

    public static bool GetSelected(TypeDecor type, int id) => Prefs.GetInt(Key(PlacedKey, type, id)) == 1;

    public static int GetCount(TypeDecor type, int id) => Prefs.GetInt(Key(VideosKey, type, id));

    /// <summary>Stores that the item is owned.</summary>
    public static void IsUnlock(TypeDecor type, int id)
    {
        Log.Info($"=> IsUnlock {type}{id}");
        Prefs.SetInt(Key(OwnedKey, type, id), 1);
    }

    /// <summary>Stores that the item is placed.</summary>
    public static void IsSelected(TypeDecor type, int id) => Prefs.SetInt(Key(PlacedKey, type, id), 1);

    public static void UnSelected(TypeDecor type, int id) => Prefs.SetInt(Key(PlacedKey, type, id), 0);

    /// <summary>Counts one more video for the item.</summary>
    public static void SetCount(TypeDecor type, int id) => Prefs.SetInt(Key(VideosKey, type, id), GetCount(type, id) + 1);

    public static void LoadAllDataDecor() => Array.ForEach(Types, LoadDataDecor);

    public static void LoadDataDecor(TypeDecor type)
    {
        foreach (var item in DataManager.DecorAsset.GetListDecorData(type))
        {
            if (GetUnlock(type, item.idDecor))
            {
                item.isUnlocked = true;
                // Only an owned item can be restored as placed, and |= never clears a mark already
                // on the row.
                item.isSelected |= GetSelected(type, item.idDecor);
            }

            item.count = GetCount(type, item.idDecor);
        }
    }

    /// <summary>
    /// For the dumbbell with id 2, the video key is GetCountDecor, the gender, then Dumbbell2; a
    /// changed prefix or enum name would lose touch with what is stored.
    /// </summary>
    private static string Key(string prefix, TypeDecor type, int id) => $"{prefix}{DataManager.CharacterAsset.gender}{type}{id}";

    private static DecorData? Placed(TypeDecor type) =>
        DataManager.DecorAsset.GetListDecorData(type).Find(item => item.isSelected && item.isUnlocked);

    private static void Select(DecorData item)
    {
        // The old item is released before the new one is marked, so selecting the item already
        // placed clears it and then sets it again, ending as 1.
        if (Placed(item.typeDecor) is { } previous)
        {
            previous.isSelected = false;
            UnSelected(previous.typeDecor, previous.idDecor);
        }

        item.isSelected = true;
        IsSelected(item.typeDecor, item.idDecor);
    }
}
