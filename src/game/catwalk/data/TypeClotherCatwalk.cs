namespace RepsAndRunway.Game;

/// <summary>The slot an item is worn in; a hart is a hat or headpiece.</summary>
public enum TypeClotherCatwalk
{
    OutFit,
    Shoe,
    Hart,
}
