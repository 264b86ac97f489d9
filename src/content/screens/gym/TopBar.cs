/*
 * Lays out the wallet, diamond counter, settings button, level bar and decor bonus, and exposes
 * the parts that change. It writes no amounts itself: whoever holds the bar fills the labels and
 * switches on DoubleIncome and DecorBonus, which both start inactive.
 */
namespace RepsAndRunway.Content;

/// <summary>The counters across the top of the main screen.</summary>
public sealed class TopBar : Widget
{
    public TopBar(Shell shell)
        : base("Top bar")
    {
        var wallet = Add(new Image("Wallet") { Sprite = Surfaces.Plate, Place = Place.TopLeft(34, 20, 286, 84) });
        MoneyIcon = wallet.Add(new Icon("money") { Place = Place.Left(-20, 0, 96, 96) });
        // The label runs from 86 to 250 in the 286 wide wallet, and the "x2" ball starts at 286 +
        // 24 - 58 = 252, so a longer label would run under the ball. The pivot at the left edge
        // keeps that edge still if the label is scaled.
        Money = wallet.Add(new PlainText(40)
        {
            Color = Color.White,
            Align = Align.Left,
            Pivot = new(0, .5f),
            Place = Place.TopLeft(86, 3, 164, 48),
        });
        Income = wallet.Add(new PlainText(23) { Color = Palette.IncomeOnDark, Align = Align.Left, Place = Place.TopLeft(86, 48, 176, 28) });
        DoubleIncome = wallet.Add(new Image("Double income")
        {
            Sprite = Surfaces.Ball(Palette.Orange),
            Place = Place.Right(-24, 0, 58, 58),
            Active = false,
            Children = [new OutlinedText(25) { Text = "x2", Place = Place.Fill(6) }],
        }.Pulsing(growth: .12f));

        Diamonds = Add(new Counter("diamond") { Place = Place.TopRight(110, 32, 190, 60) });
        // shell.Settings is read while the bar is being built, so the shell must have its settings
        // before it makes a TopBar.
        Add(new IconButton("Settings", "gear") { Place = Place.TopRight(20, 24, 74, 78), OnClick = shell.Settings.Open });

        Level = Add(new ProgressBar(Palette.Gold, height: 40) { Place = Place.Top(10, 124, 330, 40) });
        Level.Add(new Icon("star") { Place = Place.Left(-30, 3, 64, 64) });

        DecorBonus = Add(new Image("Decor bonus") { Sprite = Surfaces.Plate, Place = Place.TopRight(16, 118, 140, 54), Active = false });
        DecorBonus.Add(new Icon("sofa") { Place = Place.Left(-8, 0, 54, 54) });
        // The sofa reaches from -8 to 46, so the inset of 48 starts the text just clear of it.
        DecorPercent = DecorBonus.Add(new PlainText(23) { Color = Palette.IncomeOnDark, Place = Place.Fill(new Insets(48, 4, 12, 4)) });
    }

    public Image MoneyIcon { get; }

    public Label Money { get; }

    public Label Income { get; }

    public Image DoubleIncome { get; }

    public Counter Diamonds { get; }

    public ProgressBar Level { get; }

    public Image DecorBonus { get; }

    public Label DecorPercent { get; }
}
