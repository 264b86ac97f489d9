namespace RepsAndRunway.Game;

/// <summary>Shakes the camera it is on.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    private const int Vibrato = 10;

    public float shakeDuration { get; set; } = .5f;

    public float shakeStrength { get; set; } = .08f;

    public void Shake() => Shake(shakeDuration, shakeStrength, Vibrato);

    public void Shake(float shakeDur, float shakeStr, int shakeVibr)
    {
        // A shake ends where it began, so one that began in the middle of another would leave the camera off its place.
        Tween.Kill(this, complete: true);
        Owner.ShakePosition(shakeDur, new Vector3(shakeStr), shakeVibr).WithId(this);
    }
}
