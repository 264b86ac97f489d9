namespace RepsAndRunway.Game;

/// <summary>An item a contestant can pick.</summary>
public sealed class CatwalkData : SaveData
{
    /// <summary>The item's index within its slot, and that of its object on the contestant's model.</summary>
    public int idCatwalk;

    public TypeClotherCatwalk typeClotherCatwalk;
    public TypeOutfit typeOutfit;
    public Texture? textOutfit, textShoe;
    public SkinColor skinColor;
    public required Sprite spIcon;
}
