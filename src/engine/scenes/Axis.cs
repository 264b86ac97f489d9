/*
 * Names the three coordinate axes, so that an axis can be passed as a value.
 */
namespace RepsAndRunway.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
