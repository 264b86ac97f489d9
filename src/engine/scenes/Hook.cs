/*
 * Names each moment at which a component can be called; Component.Call maps these to methods, and
 * Phase builds method names from them.
 */
namespace RepsAndRunway.Engine;

internal enum Hook
{
    Create,
    Activate,
    Start,
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Deactivate,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
}
