namespace RepsAndRunway.Playtest;

/// <summary>A group of pictures. Every class of this kind is in the gallery: <c>IconsPage</c> is the page "icons".</summary>
internal interface IGalleryPage
{
    /// <summary>Plays on a new machine and takes named shots or contact sheets.</summary>
    void Shoot(Sandbox sandbox);
}
