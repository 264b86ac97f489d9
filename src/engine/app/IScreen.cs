namespace RepsAndRunway.Engine;

public interface IScreen
{
    /// <summary>The size of the game's picture in pixels, without any bars.</summary>
    (int Width, int Height) PixelSize { get; }

    void Draw();

    /// <summary>
    /// Whether all that the loaded scenes show has been made, so that a cover over a scene that has just loaded can lift without
    /// anything popping up or a long frame.
    /// </summary>
    bool HasMadeScenes { get; }

    /// <summary>The whole picture as the player sees it.</summary>
    Pixels Capture();

    /// <summary>What one camera sees, off screen, over its own background colour.</summary>
    Pixels Capture(Camera camera, int width, int height);
}
