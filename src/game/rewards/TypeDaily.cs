namespace RepsAndRunway.Game;

/// <summary>The kind of a daily or online gift: diamonds for <see cref="Dollar"/>, minutes for the others.</summary>
public enum TypeDaily
{
    Income,
    Autotap,
    Dollar,
    X2Income,
}
