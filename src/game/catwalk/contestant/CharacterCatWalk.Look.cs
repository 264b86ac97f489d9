namespace RepsAndRunway.Game;

// A contestant's body, what it wears, and what the two are worth.
public sealed partial class CharacterCatWalk
{
    private const int Percent = 100;

    private float scoreHart, scoreShoe, scoreOutfit;

    /// <summary>Kept for the whole contest: the outfits come painted on each tone, and the rival picks from the player's row.</summary>
    private SkinColor skin;

    /// <summary>The rival's run of winning draws.</summary>
    private int countWin;

    /// <summary>Hidden under a hat.</summary>
    public SceneObject? eyesBrown { get; init; }

    /// <summary>The rival drew a good day: it is fitter than the player, and its picks count for more.</summary>
    public bool isWin { get; private set; }

    public int lvMucleBody { get; private set; }
    public int ScoreBody => DataManager.CatwalkAsset.GetScoreBody(lvMucleBody);
    public int ScoreOutfit => isBOT ? 1 : DataManager.CharacterAsset.getIdSkin() + 1;
    public string WeightBody => DataManager.CatwalkAsset.GetWeightBody(lvMucleBody);

    public static void ActiveClother(IReadOnlyList<SceneObject> items, bool shown)
    {
        foreach (var item in items)
            item.Active = shown;
    }

    public float GetScoreTotalItem() => scoreHart + scoreOutfit + scoreShoe;

    public int GetCountItemUse() => ((float[])[scoreHart, scoreOutfit, scoreShoe]).Count(score => score > 0);

    /// <summary>The mark of the judge who looks at that slot.</summary>
    public string GetScoreItem(TypeClotherCatwalk slot)
    {
        float item = slot switch
        {
            TypeClotherCatwalk.Hart => scoreHart,
            TypeClotherCatwalk.Shoe => scoreShoe,
            TypeClotherCatwalk.OutFit => scoreOutfit,
            _ => 0,
        };
        return FormattableString.Invariant($"{item + ScoreBody + ScoreOutfit}");
    }

    /// <summary>The player's model takes that level, and the rival's one above or below it.</summary>
    public void ChangeMuscleBody(int level)
    {
        if (isBOT)
        {
            countWin = Dice.Range(0, Percent) > Config.winRatePlayer ? countWin + 1 : 0;
            if (countWin >= Config.NumCatwalkWin)
                countWin = 0;
            isWin = countWin > 0;
            level += isWin ? 1 : -1;
        }

        lvMucleBody = Math.Clamp(level, 0, mucleBodys.Count - 1);
        ShowOnly(mucleBodys, lvMucleBody);
    }

    public void SetTextureOutfitDefault()
    {
        var character = DataManager.CharacterAsset;
        skin = SkinColors.OfBody(isBOT ? Dice.Range(0, character.bodysList.Count) : character.getIdBodySave());
        if (DataManager.CatwalkAsset.GetListCatwalkData(TypeClotherCatwalk.OutFit, skin) is [var plain, ..])
            mtoutFits.Diffuse = plain.textOutfit;
    }

    /// <summary>An index that the model has no item for is a fault of the tables, and the show goes on without it.</summary>
    private void ShowOnly(IReadOnlyList<SceneObject> items, int index)
    {
        ActiveClother(items, false);
        if (items.ElementAtOrDefault(index) is { } item)
            item.Active = true;
        else
            Log.Error($"[Catwalk] {Owner.Name} has no item {index}.");
    }

    private void ClearScores() => scoreHart = scoreShoe = scoreOutfit = 0;

    private void Wear(MessagerItemChoose pick)
    {
        if (pick.characterCatWalk != this)
            return;
        var item = pick.catwalkData;
        switch (item.typeClotherCatwalk)
        {
            case TypeClotherCatwalk.Hart:
                scoreHart = pick.score;
                eyesBrown?.Active = false;
                ShowOnly(harts, item.idCatwalk);
                ShowOff(CamChange.CamItemHart, fxHart);
                break;
            case TypeClotherCatwalk.Shoe:
                scoreShoe = pick.score;
                mtShoeBoy.Diffuse = item.textShoe ?? mtShoeBoy.Diffuse;
                ShowOnly(shoes, item.idCatwalk);
                ShowOff(CamChange.CamItemShoe, fxShoe1, fxShoe2);
                break;
            case TypeClotherCatwalk.OutFit:
                scoreOutfit = pick.score;
                var outfits = DataManager.CatwalkAsset.GetListCatwalkData(TypeClotherCatwalk.OutFit, skin);
                mtoutFits.Diffuse = outfits.Find(outfit => outfit.idCatwalk == item.idCatwalk)?.textOutfit ?? item.textOutfit;
                ShowOff(CamChange.CamItemOutfit, fxOutFit);
                break;
        }

        ShowEmoji(TypeEmoji.Catwalk);
    }

    private void ShowOff(CamChange closeUp, params ReadOnlySpan<ParticleSystem> sparkles)
    {
        if (!isBOT)
            AskForShot(closeUp);
        foreach (var sparkle in sparkles)
            sparkle.Play();
    }
}
