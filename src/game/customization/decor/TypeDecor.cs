namespace RepsAndRunway.Game;

/// <summary>The member names are part of preference keys.</summary>
public enum TypeDecor
{
    YogaBall,
    Dumbbell,
    Sandbag,
    DumbbellRack,
    Rest,
}
