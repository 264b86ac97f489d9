namespace RepsAndRunway.Game;

/// <summary>Turns an object with a collider about its up axis while it is dragged.</summary>
public sealed class ObjectRotator : Component, IPressHandler
{
    private Vector2 _mouseReference;
    private bool _isRotating;

    /// <summary>Degrees for each canvas unit.</summary>
    public float _sensitivity { get; set; } = .4f;

    void IPressHandler.OnPress(PointerEvent pointer) => (_isRotating, _mouseReference) = (true, pointer.Position);

    void IPressHandler.OnRelease(PointerEvent pointer) => _isRotating = false;

    protected override void OnUpdate()
    {
        if (!_isRotating)
            return;

        // Positive, since in a right-handed world that is the turn in which the near side follows the pointer.
        var offset = Input.PointerPosition - _mouseReference;
        Owner.Rotate(Vector3.UnitY * (offset.X + offset.Y) * _sensitivity);
        _mouseReference = Input.PointerPosition;
    }
}
