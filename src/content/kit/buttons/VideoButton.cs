namespace RepsAndRunway.Content;

/// <summary>Offers something for watching a video.</summary>
public sealed class VideoButton(string name, float fontSize = 34) : TextButton(name, Palette.Blue, "video", fontSize);
