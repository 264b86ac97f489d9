/*
 * Builds the popup for a passed level with the parts for two cases: a before-and-after picture of
 * the weight lost, and a new outfit with its gauge. Both are built at once and share their places,
 * and the PopUpLeveUpController receives the parts of both along with the buttons. PrizeButtons
 * supplies the buttons, and Figure makes each half of the comparison. When the popup begins to
 * show, confetti and a sound start.
 */
namespace RepsAndRunway.Content;

/// <summary>Celebrates a passed level and offers its reward. It draws <see cref="PopUpLeveUpController"/>.</summary>
public static class LevelUpPopup
{
    /// <summary>
    /// Shared by the weight and outfit wells, so just one of them should be active at a time.
    /// </summary>
    private static readonly Place Display = Place.TopBand(50, 420);

    public static PopUpLeveUpController Build()
    {
        // The buttons come in pairs for the same spot: triple and wear take the upper place,
        // collect and decline the lower one. Money and diamonds likewise fill the same plate.
        // Whatever shows one of a pair has to hide the other.
        var popup = new Popup("Level up", height: 900, Palette.Orange)
        {
            HasClose = false,
            Content =
            [
                new OutlinedText(40) { Key = "levelUp_Complete", Color = Palette.Gold, Place = Place.TopBand(-10, 54) },
                new Well("Weight lost")
                {
                    Place = Display,
                    Clips = true,
                    Children =
                    [
                        new Rays { Place = Place.Center(150, -4, 360, 360) },
                        Figure(-150, Palette.Muted, out var oldFigure, out var oldLevel, out var oldWeight),
                        new Icon("arrow-right") { Place = Place.Center(72, 72) }.Pulsing(growth: .15f),
                        Figure(150, Palette.Green, out var newFigure, out var newLevel, out var newWeight),
                    ],
                }.As(out var weightLost),
                new Well("Outfit")
                {
                    Place = Display,
                    Clips = true,
                    Children =
                    [
                        new Rays { Place = Place.Center(0, -14, 420, 420) },
                        new Image { Place = Place.Bottom(0, 0, 370, 370) }.As(out var outfit),
                        new PlainText(28) { Key = "levelUp_Outfit", Place = Place.TopBand(8, 38, 20) },
                        OutfitGauge(out var outfitProgress).As(out var gauge),
                    ],
                }.As(out var newOutfit),
                new Image("Reward")
                {
                    Sprite = Surfaces.Plate,
                    Place = Place.Top(0, 486, 340, 72),
                    Children =
                    [
                        PrizeButtons.Amount("money", 42).As(out var money),
                        PrizeButtons.Amount("diamond", 42).As(out var diamonds),
                    ],
                },
                PrizeButtons.Thrice(out var tripled).As(out var triple),
                PrizeButtons.Video("Wear outfit", "levelUp_Wear").As(out var wear),
                PrizeButtons.Collect().As(out var collect),
                PrizeButtons.Decline("Not now", "levelUp_NotNow").As(out var decline),
            ],
        };
        // Added after the content, so that it falls in front of it.
        var confetti = popup.Add(ScreenEffects.Confetti());

        // The tripled sums are created here, inside the area that Thrice leaves free beside its
        // x3. Both fill that area, so they too are alternatives.
        var rules = popup.Attach(new PopUpLeveUpController
        {
            anim = popup.Animation,
            ExercieLevelText = popup.Title,
            LossWeight = weightLost,
            BaseWeight = oldFigure,
            LevelPreText = oldLevel,
            WeightPrevText = oldWeight,
            UpdateWeight = newFigure,
            LevelNewText = newLevel,
            WeightNewText = newWeight,
            NewSkin = newOutfit,
            SkinReward = outfit,
            SkinGauge = gauge,
            SkinProcess = outfitProgress,
            RewardText = money,
            RewardDollaText = diamonds,
            RewardX3Text = tripled.Add(PrizeButtons.Amount("money", 32)),
            RewardX3DollaText = tripled.Add(PrizeButtons.Amount("diamond", 32)),
            rewardX3Button = triple,
            normalCollect = collect,
            unlockSkinButton = wear,
            notUsed = decline,
        });
        // Hooked to the start of showing and not run in Build, because the popup is built once and
        // may be shown more than once.
        popup.Animation.OnShowStarted += () =>
        {
            confetti.Play();
            SoundManager.Play("sfx_level_up");
        };
        return rules;
    }

    /// <summary>
    /// One half of the comparison, 280 wide. With x at -150 and 150 the halves run from -290 to -10
    /// and from 10 to 290, so the arrow, 72 wide at the centre, overlaps both. The out parameters
    /// hand back the parts that the controller has to fill for each half.
    /// </summary>
    private static Widget Figure(float x, Color color, out Image picture, out PlainText level, out OutlinedText weight) => new()
    {
        Place = Place.Center(x, 0, 280, 396),
        Children =
        [
            new Image { Place = Place.Fill(new Insets(0, 28, 0, 44)) }.As(out picture),
            new PlainText(24) { Place = Place.TopBand(0, 30) }.As(out level),
            new Image
            {
                Sprite = Surfaces.Bar(color, height: 46),
                Place = Place.Bottom(0, 0, 170, 46),
                Children = [new OutlinedText(28) { OutlineColor = color.Darker(.9f), Place = Place.Fill(4) }.As(out weight)],
            },
        ],
    };

    /// <summary>A shirt that fills with colour from its hem, under the lock that it will open.</summary>
    private static Widget OutfitGauge(out Image progress) => new("Outfit gauge")
    {
        Place = Place.Right(24, -10, 140, 140),
        Children =
        [
            new Icon("shirt") { Color = Palette.Ink.WithAlpha(.3f) },
            new Image { FillKind = FillKind.Vertical }.As(out progress),
            new Icon("lock") { Place = Place.BottomRight(-6, -16, 60, 60) },
        ],
    };
}
