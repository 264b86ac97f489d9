namespace RepsAndRunway.Game;

/// <summary>
/// The root of the save file. In this class and every class it reaches, the names, types and order of the fields are the file format.
/// </summary>
[Serializable]
public sealed class GameData
{
    public UserData? user = new();
    public List<SaveData> exercises = [];
    public List<SaveData> decorSaveGirl = [];
    public List<SaveData> decorSaveBoy = [];
    public List<SaveData> daily = [];
    public List<SaveData> online = [];
    public List<SaveData> achievement = [];
    public CharacterSave? girlCharacterData = new();
    public CharacterSave? boyCharacterData = new();
}
