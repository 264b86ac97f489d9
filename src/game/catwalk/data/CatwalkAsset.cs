/*
 * Turns parallel arrays of art and themes into lists of pickable items, and looks up points and
 * weights by muscle level. AddAllData clears and refills the five lists from the arrays; it runs
 * on ResetData and again when the player taps to start. A contest then draws from the lists
 * through GetListCatwalkData.
 */
namespace RepsAndRunway.Game;

/// <summary>One gender's contest items. Dealing takes items out of the lists, so they are rebuilt before every contest.</summary>
public sealed class CatwalkAsset : BaseAsset<CatwalkData>
{
    /// <summary>
    /// Offset into textureShoe: shoe 3 takes entry 0 and shoe 5 entry 2, while shoes 0 to 2 get no
    /// texture.
    /// </summary>
    public const int FirstTexturedShoe = 3;

    /// <summary>
    /// Refilled in place and never replaced, so a list handed out earlier shows the new items after
    /// a rebuild.
    /// </summary>
    public readonly List<CatwalkData> listOutfitWhite = [], listOutfitBlack = [], listOutfitYellow = [], listHart = [], listShoe = [];

    /// <summary>Points by the position of the button, whatever item it offers.</summary>
    public int[] scoreOutfit = [], scoreHart = [], scoreShoe = [];

    // By muscle level.
    public int[] scoreBody = [];
    public string[] weightBody = [];

    public string[] nameBot = [];

    // By item index. The first outfit is what a contestant wears before any pick.
    public Texture[] texturesWhite = [], texturesBlack = [], texturesYellow = [];
    public Sprite[] spIconOutFit = [], spIconHart = [], spIconShoe = [];
    public TypeOutfit[] typeOutfit = [], typeShoe = [], typeHart = [];

    /// <summary>Optional textures for the fourth shoe and those after it.</summary>
    public Texture[] textureShoe = [];

    /// <summary>The asset's own list, not a copy.</summary>
    public List<CatwalkData> GetListCatwalkData(TypeClotherCatwalk slot, SkinColor colour) => (slot, colour) switch
    {
        (TypeClotherCatwalk.Hart, _) => listHart,
        (TypeClotherCatwalk.Shoe, _) => listShoe,
        (TypeClotherCatwalk.OutFit, SkinColor.Black) => listOutfitBlack,
        (TypeClotherCatwalk.OutFit, SkinColor.White) => listOutfitWhite,
        (TypeClotherCatwalk.OutFit, SkinColor.Yellow) => listOutfitYellow,
        _ => [],
    };

    public int[] GetListScoreCatwalk(TypeClotherCatwalk slot) => slot switch
    {
        TypeClotherCatwalk.OutFit => scoreOutfit,
        TypeClotherCatwalk.Shoe => scoreShoe,
        TypeClotherCatwalk.Hart => scoreHart,
        _ => [],
    };

    public string GetNameBotRandom() => nameBot.Length == 0 ? "Bot" : Dice.Pick(nameBot);

    /// <summary>
    /// A level past the end takes the last entry: with five entries, level 7 reads index 4. The
    /// array needs at least one entry.
    /// </summary>
    public int GetScoreBody(int level) => scoreBody[Math.Min(level, scoreBody.Length - 1)];

    public string GetWeightBody(int level) => weightBody[Math.Min(level, weightBody.Length - 1)];

    /// <summary>
    /// Each builder clears its list first, so repeated calls restore dealt items without doubling
    /// the rest.
    /// </summary>
    public void AddAllData()
    {
        BuildOutfits(listOutfitBlack, texturesBlack, SkinColor.Black);
        BuildOutfits(listOutfitWhite, texturesWhite, SkinColor.White);
        BuildOutfits(listOutfitYellow, texturesYellow, SkinColor.Yellow);
        BuildAccessories(listHart, spIconHart, typeHart, TypeClotherCatwalk.Hart);
        BuildAccessories(listShoe, spIconShoe, typeShoe, TypeClotherCatwalk.Shoe);
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }

    private void BuildOutfits(List<CatwalkData> items, Texture[] textures, SkinColor colour)
    {
        items.Clear();
        // The colour's texture count sets the number of rows. Icons and themes are shared by all
        // three colours, so both arrays need an entry for every texture index.
        AddRows(items, textures.Length, i => new()
        {
            name = textures[i].Name,
            idCatwalk = i,
            typeClotherCatwalk = TypeClotherCatwalk.OutFit,
            spIcon = spIconOutFit[i],
            skinColor = colour,
            textOutfit = textures[i],
            typeOutfit = typeOutfit[i],
        });
    }

    private void BuildAccessories(List<CatwalkData> items, Sprite[] icons, TypeOutfit[] themes, TypeClotherCatwalk slot)
    {
        items.Clear();
        // Here the icon count sets the number of rows, so the themes must be at least as many.
        AddRows(items, icons.Length, i => new()
        {
            name = icons[i].Name,
            idCatwalk = i,
            typeClotherCatwalk = slot,
            spIcon = icons[i],
            typeOutfit = themes[i],
            textShoe = i >= FirstTexturedShoe && textureShoe.Length > 0 ? textureShoe[i - FirstTexturedShoe] : null,
        });
    }
}
