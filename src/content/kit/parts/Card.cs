namespace RepsAndRunway.Content;

/// <summary>A raised card, white unless it is given a colour.</summary>
public class Card : Image
{
    public Card(string name = "", Color? color = null)
        : base(name) => Sprite = Surfaces.CardOf(color ?? Color.White);
}
