/*
 * Names the curves that Easing.At computes; a value without a case there stays linear.
 */
namespace RepsAndRunway.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
