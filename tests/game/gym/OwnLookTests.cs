using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class OwnLookTests
{
    private static readonly Look Chosen = new(Tone: 0, Outfit: 2, Hair: 3, HairColour: 4);

    [Theory]
    [InlineData(30, "weight")]
    [InlineData(2, "figures")]
    [InlineData(6, "outfit")]
    [InlineData(2, "tutorial")]
    public void Every_picture_of_the_character_shows_the_look_in_use(int level, string picture) =>
        PlayAt(level, upgradesShort: picture is "outfit" or "figures" ? 1 : 0, script: player =>
        {
            Wear(Chosen);
            var popup = GameUIManager.instance!.popupLevelUp;
            Sprite?[] shown = picture switch
            {
                "weight" => Weight(player),
                "outfit" or "figures" => LevelUp(player, popup, outfit: picture == "outfit"),
                _ => [Scenes.Base.Add(new Speech()).FindAll<Image>().Select(image => image.Sprite).Single(IsOfTheCharacter)],
            };

            // The outfit that a level offers is shown on the character as they are.
            var expected = picture == "outfit" ? Chosen with { Outfit = Trainee.GetCurrentLevelPopup()!.idClotherUnlock } : Chosen;
            Assert.All(shown, sprite => Assert.Equal(expected, Worn(sprite!) with { State = 0 }));
        });

    private static Sprite?[] Weight(Player player)
    {
        player.Press("Weight");
        player.Wait(1.2f);
        var popup = Scenes.FindLive<ProcessController>().Single();
        return [popup.BaseImage.Sprite, popup.StartImage.Sprite, popup.EndImage.Sprite];
    }

    private static Sprite?[] LevelUp(Player player, PopUpLeveUpController popup, bool outfit)
    {
        player.BuyAnUpgrade();
        player.Wait(1.2f);
        Assert.Equal(outfit, popup.NewSkin.Active);
        return outfit ? [popup.SkinReward.Sprite] : [popup.BaseWeight.Sprite, popup.UpdateWeight.Sprite];
    }

    private static bool IsOfTheCharacter(Sprite? sprite) => sprite is not null && Resources.Load<Portrait>(sprite.Texture.Name) is not null;

    private static void Wear(Look look)
    {
        void Choose(List<Clother> items, int id) => items.ForEach(item => item.isUse = item.id == id);
        Choose(Trainee.bodysList, look.Tone);
        Choose(Trainee.skinsList, look.Outfit);
        Choose(Trainee.hairStyles, look.Hair);
        Choose(Trainee.hairColors, look.HairColour);
    }

    /// <summary>The look of the figure that a picture is made of.</summary>
    private static Look Worn(Sprite sprite)
    {
        var figure = Resources.Load<Portrait>(sprite.Texture.Name)!.Arrange().FindAll<Figure>().Single();
        var gender = figure.Gender;
        int hair = figure.Hairs.Index().Single(each => each.Item.Active).Index;
        var paint = (figure.Skin.Diffuse, figure.Hairs[hair].Material.Diffuse);
        var looks =
            from tone in Enumerable.Range(0, Looks.Tones)
            from outfit in Enumerable.Range(0, Looks.Outfits(gender))
            from colour in Enumerable.Range(0, Looks.HairColours)
            where paint == (Looks.OutfitPaint(gender, tone, outfit), Looks.StylePaint(gender, hair, colour))
            select new Look(Tone: tone, Outfit: outfit, Hair: hair, HairColour: colour);
        return looks.Single();
    }
}
