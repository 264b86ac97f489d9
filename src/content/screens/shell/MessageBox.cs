/*
 * Builds the popup that puts a message with two answers, and attaches the component that fills it
 * in. Build returns a new popup at each call, which the caller must place in the scene.
 */
namespace RepsAndRunway.Content;

/// <summary>Draws <see cref="PopupMes"/>. It draws <see cref="PopupMes"/>.</summary>
public static class MessageBox
{
    public static Widget Build()
    {
        // Two answers and the gap take 250 + 24 + 250 = 524. The message stops 116 above the
        // bottom, 20 clear of their 96.
        var buttonPlace = Place.Center(250, 96);

        // There is no close button, so the popup is left through its answers.
        var popup = new Popup("Message", height: 440, Palette.Blue)
        {
            HasClose = false,
            Content =
            [
                new PlainText(30) { Wraps = true, Place = Place.Fill(new Insets(16, 0, 16, 116)) }.As(out var message),
                new Widget("Answers")
                {
                    Place = Place.BottomBand(0, 96),
                    Layout = new Row { Spacing = 24 },
                    Children =
                    [
                        new TextButton("Cancel message", Palette.Violet) { Place = buttonPlace }.As(out var cancel),
                        new TextButton("Confirm message", Palette.Green) { Place = buttonPlace }.As(out var confirm),
                    ],
                },
            ],
        };
        popup.Attach(new PopupMes
        {
            anim = popup.Animation,
            title = popup.Title,
            message = message,
            confirmButton = confirm,
            confirmButtonContent = confirm.Caption,
            cancelButton = cancel,
            cancelButtonContent = cancel.Caption,
        });
        return popup;
    }
}
