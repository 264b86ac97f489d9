/*
 * Builds two kinds of brief message: a bar near the top with an icon and a text, and a large word
 * of praise. Bar returns the widget, with UIToast attached; Praise returns its component, whose
 * Owner the caller places. The bar's icon also carries a small component that turns it while the
 * loading sprite is showing.
 */
namespace RepsAndRunway.Content;

/// <summary>Draws <see cref="UIPerfectToast"/> and <see cref="UIToast"/>.
/// It draws <see cref="UIToast"/> and <see cref="UIPerfectToast"/>.</summary>
public static class Toasts
{
    private const float Width = 660, Height = 104, TopMargin = 150, LoadingDegreesPerSecond = 300;

    public static Widget Bar()
    {
        var message = new PlainText(26) { Color = Color.White, Align = Align.Left, Wraps = true };
        message.Place = Place.Fill(new Insets(102, 10, 80, 14));
        var layer = new Widget("Toast")
        {
            Children =
            [
                new Widget("Blocker") { CatchesPointer = true }.As(out var blocker),
                new Widget("Slot")
                {
                    Place = Place.Top(0, TopMargin, Width, Height),
                    Children =
                    [
                        new Image("Bar")
                        {
                            Sprite = Surfaces.CardOf(Palette.Ink),
                            Children =
                            [
                                new Widget("Contents")
                                {
                                    // Icon and text have a parent apart from the close button, so
                                    // that the component can treat them as one without touching
                                    // it.
                                    Children =
                                    [
                                        new Image { Place = Place.Left(18, 2, 68, 68) }.As(out var icon),
                                        message,
                                    ],
                                }.As(out var contents),
                                new IconButton("Close toast", "close") { Place = Place.Right(16, 2, 54, 60) }.As(out var close),
                            ],
                        }.As(out var bar),
                    ],
                },
            ],
        };
        // The bar's lower edge is 150 + 104 = 254 below the top, so starting it 254 higher puts it
        // just out of view. It moves within its slot, so zero is its resting place.
        var toast = layer.Attach(new UIToast
        {
            mainTransform = layer,
            contentTransform = bar,
            contentStartPos = new Vector2(0, TopMargin + Height),
            contents = contents,
            closeButton = close,
            message = message,
            deActive = blocker,
            iconImage = icon,
            iconLoading = Icon.Named("loading"),
            iconNotification = Icon.Named("info"),
            iconError = Icon.Named("error"),
            iconUnlock = Icon.Named("star"),
            iconTip = Icon.Named("bolt"),
            soundNotification = "sfx_toast",
            soundError = "sfx_error",
            soundUnlock = "sfx_sparkle",
        });
        // Attached after the toast because it needs the toast's loading sprite. It takes the
        // sprite once, so a later change of iconLoading would go unnoticed.
        icon.Attach(new SpinWhileShowing(icon, toast.iconLoading));
        return layer;
    }

    public static UIPerfectToast Praise() => new Widget("Perfect toast")
    {
        Children = [new OutlinedText(84) { Color = Palette.Gold, Place = Place.Center(0, 260, 640, 130) }.As(out var text)],
    }.Attach(new UIPerfectToast { textMes = text });

    private sealed class SpinWhileShowing(Image icon, Sprite? spinner) : Component
    {
        protected override void OnUpdate()
        {
            // One turn takes 360 / 300 = 1.2 seconds; a frame of 0.02 seconds turns the icon by 6
            // degrees. For another sprite the rotation is reset, or that icon would stay at the
            // angle where the loading one stopped.
            if (icon.Sprite == spinner)
                icon.Rotate(Vector3.UnitZ * -LoadingDegreesPerSecond * Time.RealDelta);
            else
                icon.LocalRotation = Quaternion.Identity;
        }
    }
}
