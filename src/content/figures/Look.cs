namespace RepsAndRunway.Content;

/// <summary>What a figure looks like, by id. The default is how a new player first sees it.</summary>
public sealed record Look(int State = 0, int Tone = 1, int Outfit = 0, int Hair = 0, int HairColour = 0);
