/*
 * Tells the kinds of toast apart, numbered from 0 (Loading) to 3 (Unlock).
 */
namespace RepsAndRunway.Game;

public enum ToastType
{
    Loading,
    Notification,
    Error,
    Unlock,
}
