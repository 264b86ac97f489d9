namespace RepsAndRunway.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public interface ITriggerHandler
{
    /// <summary>A collider of this object and another began to overlap, and at least one of the two is a trigger.</summary>
    void OnTriggerEnter(Collider other);
}
