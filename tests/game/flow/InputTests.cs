/*
 * Feeds pointer input to the two controls that read it, the turning of the character and the
 * movement stick, and checks what they make of drags and taps.
 */
namespace RepsAndRunway.Tests;

public class InputTests
{
    [Fact]
    public void Dragging_turns_the_character_with_the_pointer_up_to_a_limit() => Gym.PlayAt(level: 2, player =>
    {
        var turner = Scenes.FindLive<DragRotateCharacter>().Single();
        // Brings the difference of two angles into the range from -180 to 180, so 350 becomes (350
        // + 540) % 360 - 180 = -10.
        float Turn() => (turner.target.LocalAngles.Y - turner.currentRotation.Y + 540) % 360 - 180;
        Vector2 onCharacter = new(360, 760), aside = new(150, 0);

        // The same distance covered in .15 seconds must not turn the character, while a drag of
        // one second does.
        player.Drag(onCharacter, onCharacter + aside, seconds: .15f);
        Assert.Equal(0, Turn(), tolerance: .1);
        player.Drag(onCharacter, onCharacter + aside, seconds: 1);
        Assert.InRange(Turn(), 60, 67);
        player.Drag(onCharacter, onCharacter - aside, seconds: 1);
        Assert.InRange(Turn(), -67, -60);
    });

    [Fact]
    public void The_stick_follows_a_drag_and_reports_taps_outside_the_corner() => Sandbox.BareOnce(player =>
    {
        Image anchor = new() { Place = Place.Center(80, 80) }, knob = new() { Place = Place.Center(40, 40) };
        var stick = new InputManager { dragAnchorImg = anchor, dragPointImg = knob };
        Scenes.Base.Add(new Canvas { Components = [new GameStateManager(), stick], Children = [anchor, knob] });
        int taps = 0;
        InputManager.OnTapHandle += () => taps++;
        GameStateManager.Play();

        // Only one of these two presses counts as a tap.
        player.Press(new Vector2(50, 50));
        player.Press(new Vector2(50, 120));
        Assert.Equal(1, taps);

        // A drag down the screen by 600 becomes movement along z, limited to 1.5. Releasing it
        // stops the movement and must not add a tap.
        Input.Enqueue(new PointerPressed(new(300, 300)));
        Input.Enqueue(new PointerMoved(new(300, 900)));
        player.Wait(.5f);
        Assert.Equal((true, new Vector3(0, 0, 1.5f)), (InputManager.IsMoving, InputManager.Director));
        Input.Enqueue(new PointerReleased(new(300, 900)));
        player.Step();
        Assert.Equal((false, 1), (InputManager.IsMoving, taps));
    });
}
