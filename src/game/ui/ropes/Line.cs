namespace RepsAndRunway.Game;

/// <summary>The same curve, drawn by the line it is on.</summary>
public sealed class Line : Catenary
{
    public override void Regenerate() => GenerateWithLine(CurvePoints());
}
