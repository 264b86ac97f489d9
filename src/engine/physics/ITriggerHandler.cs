namespace RepsAndRunway.Engine;

public interface ITriggerHandler
{
    /// <summary>A collider of this object and another began to overlap, and at least one of the two is a trigger.</summary>
    void OnTriggerEnter(Collider other);
}
