using System.Text.Json;

namespace RepsAndRunway.Game;

// For whoever tunes the tables: resetting them, and refilling them from spreadsheets published as JSON. The game calls none of this.
public sealed partial class DataManager
{
    private static readonly JsonSerializerOptions SheetFormat = new() { IncludeFields = true };

    /// <summary>The sheet of exercise prices.</summary>
    public string urlJsonData { get; init; } = "";

    /// <summary>The sheet of exercise incomes.</summary>
    public string urlJsonData2 { get; init; } = "";

    public string urlJsonLevel { get; init; } = "";

    /// <summary>Downloads a text and hands it over; a failed download just ends.</summary>
    public static IEnumerator<Wait> GetDataCallback(string url, Action<string> callback)
    {
        Log.Info("Processing Data, Please wait...");
        using var download = new Download(url);
        yield return Wait.Until(() => download.IsDone);
        if (download.Text is { } text)
        {
            callback(text);
            Log.Info("Processing Data, Done");
        }
    }

    /// <summary>Makes a new player of everything. Clearing the preferences restarts the tutorial too.</summary>
    public void ResetAndUpdateData()
    {
        try
        {
            stagesAsset.ResetData();
            characterAsset.ResetData();
            characterAssetBoy.ResetData();
            decorAssetBoy.ResetData();
            decorAssetGirl.ResetData();
            onlineAsset.ResetData();
            dailyAsset.ResetData();
            Reset();
            Log.Info("Reset and Update data to BUILD!!!");
        }
        catch (Exception failure)
        {
            Log.Error("Please update and save DATA before build!!!");
            Log.Exception(failure);
        }
    }

    public void LoadDataFromUrl()
    {
        ForBothCharacters(character => character.InitExList());
        StartRoutine(GetDataCallback(urlJsonData, text => FillFrom<Root>("Root", text, (each, sheet) => each.FillAllDataCost(sheet))));
        StartRoutine(GetDataCallback(urlJsonData2, text => FillFrom<Root>("Root", text, (each, sheet) => each.FillAllDataIncome(sheet))));
    }

    public void LoadDataLevelFromUrl() => StartRoutine(GetDataCallback(
        urlJsonLevel,
        text => FillFrom<Levels>("json data :", text.Replace("rows", "levels"), (each, sheet) => each.FillAllDataLevel(sheet))));

    public static void FillDataProgress() => ForBothCharacters(character => character.FillDataProgress());

    public static void FillDataUpdateTab() => ForBothCharacters(character => character.FillDataUpgrade());

    private static void FillFrom<TSheet>(string label, string json, Action<CharacterAsset, TSheet> fill)
    {
        Log.Info(label + json);
        TSheet sheet = JsonSerializer.Deserialize<TSheet>(json, SheetFormat) ?? throw new JsonException("The sheet is empty.");
        ForBothCharacters(character => fill(character, sheet));
    }
}
