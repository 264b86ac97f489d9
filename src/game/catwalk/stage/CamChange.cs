namespace RepsAndRunway.Game;

/// <summary>The shots of the contest's camera.</summary>
public enum CamChange
{
    None,
    CamAtack,
    CamCatwalk,
    CamWin,
    CamStart,
    CamMoveCatwalk,
    CamItemHart,
    CamItemShoe,
    CamItemOutfit,
}
