/*
 * Checks that pictures of the character, wherever the game shows them, have the tone, outfit, hair
 * and hair colour in use. A sprite's texture name leads to the Portrait it was made from; Worn and
 * Dressed arrange that portrait, find its figure and work the look back from the paints on it. The
 * helpers for each screen open it and pair each sprite with the character and look it should show,
 * and the tests compare the two.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class OwnLookTests
{
    private const int AllTabsOpen = 27;

    /// <summary>
    /// The four numbers differ from one another, so a picture that mixes up two parts of the look
    /// cannot pass by chance.
    /// </summary>
    private static readonly Look Chosen = new(Tone: 0, Outfit: 2, Hair: 3, HairColour: 4);

    /// <summary>
    /// With gives the look that a cell should show: the cell's id replaces one part of Chosen and
    /// the other three stay. Hair cell 1, for example, expects tone 0, outfit 2, hair 1 and colour
    /// 4.
    /// </summary>
    private static readonly (string Tab, TableType Table, Func<int, Look> With)[] WardrobeTables =
    [
        ("Outfits", TableType.Skins, id => Chosen with { Outfit = id }),
        ("Hair", TableType.Hair, id => Chosen with { Hair = id }),
        ("Colour", TableType.Color, id => Chosen with { HairColour = id }),
        ("Body", TableType.Body, id => Chosen with { Tone = id }),
    ];

    [Theory]
    [InlineData(30, "weight")]
    [InlineData(2, "figures")]
    [InlineData(6, "outfit")]
    [InlineData(2, "tutorial")]
    [InlineData(AllTabsOpen, "wardrobe")]
    [InlineData(AllTabsOpen, "exercises")]
    [InlineData(AllTabsOpen, "switch")]
    [InlineData(AllTabsOpen, "statistics")]
    public void Every_picture_of_the_character_shows_the_look_in_use(int level, string picture) =>
        PlayAt(level, upgradesShort: picture is "outfit" or "figures" ? 1 : 0, script: player =>
        {
            Trainee.Wear(Chosen);
            var popup = GameUIManager.instance!.popupLevelUp;
            (Sprite? Shown, Gender Gender, Look Look)[] pictures = picture switch
            {
                "weight" => Weight(player),
                "outfit" or "figures" => LevelUp(player, popup, outfit: picture == "outfit"),
                "tutorial" => Ours([Scenes.Base.Add(new Speech()).FindAll<Image>().Select(image => image.Sprite).Single(IsOfTheCharacter)]),
                "wardrobe" => Wardrobe(player),
                "exercises" => Ours([.. Rows.Select(row => row.icon.Sprite)]),
                "statistics" => Ours([.. DataManager.ExercisesAsset.list.Select(row => row.Picture(Trainee))]),
                _ => Switch(),
            };

            // Assert.All passes on an empty list, so a screen that shows no pictures has to fail
            // here.
            Assert.NotEmpty(pictures);
            Assert.All(pictures, each => Assert.Equal((each.Gender, each.Look), Worn(each.Shown!)));
        });

    [Fact]
    public void A_tone_chosen_in_the_wardrobe_shows_in_its_other_tables_and_the_exercise_rows() => PlayAt(AllTabsOpen, player =>
    {
        Trainee.Wear(Chosen);
        player.Press("Wardrobe tab");
        player.WaitUntil(() => SkinManager.instance.anim.Status == UIAnimStatus.IsShow);
        Assert.All(Cells(player, "Outfits", TableType.Skins), cell => Assert.Equal(0, Worn(cell.Sprite!).Look.Tone));

        // Called to open the Body tab; its cells are not needed.
        Cells(player, "Body", TableType.Body);
        player.Press("Body 2");
        player.Press("Reselect");
        player.WatchVideo();
        // The other tables follow the new tone before Wear is pressed, while the exercise rows are
        // checked after the wardrobe has closed.
        Assert.All(Cells(player, "Outfits", TableType.Skins), cell => Assert.Equal(2, Worn(cell.Sprite!).Look.Tone));
        player.Press("Wear");
        player.WaitUntil(() => SkinManager.instance.anim.Status == UIAnimStatus.IsHide);
        Assert.All(Rows, row => Assert.Equal(2, Worn(row.icon.Sprite!).Look.Tone));
    });

    [Fact]
    public void The_options_of_character_creation_show_the_body_chosen_there() => Sandbox.PlayOnce(player =>
    {
        player.Press("Body 0");
        var options = Scenes.Base.FindAll<ButtonCustomChar>().ToList();
        Assert.Equal(9, options.Count);
        Assert.All(options, option =>
        {
            // A body option shows its own tone, while hair and colour options show theirs on tone
            // 0, the body pressed above. Parts not named keep the defaults of Look.
            var expected = option.typeCustom switch
            {
                ButtonCustomChar.TypeCustom.Body => new Look(Tone: option.id),
                ButtonCustomChar.TypeCustom.Hair => new Look(Tone: 0, Hair: option.id),
                _ => new Look(Tone: 0, HairColour: option.id),
            };
            Assert.Equal((Gender.Girl, expected), Worn(option.icon.Sprite!));
        });
    });

    [Fact]
    public void The_contest_offers_its_items_on_the_character_as_it_is() => PlayAt(AllTabsOpen, player =>
    {
        Trainee.Wear(Chosen);
        player.EnterContest();
        player.Press(UiCatwalk.Instance.uiButtonPlay);
        List<(CatwalkData Item, Sprite? Shown)> offered = [];
        while (player.AwaitChoice())
        {
            // Sprites are noted before the pick, while the offer is still on screen. Buttons
            // without an item are passed over.
            offered.AddRange(Scenes.FindLive<ItemChoose>().Where(button => button.catwalkData is not null)
                .Select(button => (button.catwalkData!, button.icon.Sprite)));
            player.Pick(Picks.QuickOnTheme);
            // Without this wait the next round could find the same offer still open and note it
            // again.
            player.WaitUntil(() => !Contests.Choice.isShowUiCatwalk);
        }

        // Makes sure that each type of item was offered at least once, so that the check below
        // covers them all.
        Assert.Equal(Enum.GetValues<TypeClotherCatwalk>().Length, offered.DistinctBy(each => each.Item.typeClotherCatwalk).Count());
        // An item that is not an outfit is pictured with contest outfit 0.
        Assert.All(offered, each => Assert.Equal(
            (Chosen.Tone, Chosen.Hair, Chosen.HairColour, each.Item.typeClotherCatwalk == TypeClotherCatwalk.OutFit ? each.Item.idCatwalk : 0),
            Dressed(each.Shown!)));
    });

    /// <summary>The tone and hair of the figure in a contest item's picture, and the contest outfit it wears.</summary>
    private static (int Tone, int Hair, int Colour, int Outfit) Dressed(Sprite sprite)
    {
        var figure = Resources.Load<Portrait>(sprite.Texture.Name)!.Arrange().FindAll<Figure>().Single();
        var gender = figure.Gender;
        // The active hair is read first because StylePaint depends on the style, which leaves
        // tone, outfit and colour to search for.
        int hair = figure.Hairs.Index().Single(each => each.Item.Active).Index;
        var looks =
            from tone in Enumerable.Range(0, Looks.Tones)
            from outfit in Enumerable.Range(0, DataManager.CatwalkAsset.typeOutfit.Length)
            from colour in Enumerable.Range(0, Looks.HairColours)
            where (figure.Skin.Diffuse, figure.Hairs[hair].Material.Diffuse) == (Fashion.OutfitPaint(gender, tone, outfit), Looks.StylePaint(gender, hair, colour))
            select (tone, hair, colour, outfit);
        // Single throws when no combination matches or when two do, so an ambiguous picture fails
        // too.
        return looks.Single();
    }

    private static (Sprite?, Gender, Look)[] Ours(Sprite?[] shown) => [.. shown.Select(sprite => (sprite, Gender.Girl, Chosen))];

    /// <summary>The switch shows the other character in their own look.</summary>
    private static (Sprite?, Gender, Look)[] Switch()
    {
        // Differs from Chosen in all four parts, so the girl's look on the boy's icon would be
        // noticed.
        var theirs = new Look(Tone: 2, Outfit: 3, Hair: 1, HairColour: 5);
        DataManager.Character(Gender.Boy).Wear(theirs);
        Screen.CheckAndShowGender();
        return [(Screen.genderIcon.Sprite, Gender.Boy, theirs)];
    }

    private static (Sprite?, Gender, Look)[] Weight(Player player)
    {
        player.Press("Weight");
        player.Wait(1.2f);
        var popup = Scenes.FindLive<ProcessController>().Single();
        return Ours([popup.BaseImage.Sprite, popup.StartImage.Sprite, popup.EndImage.Sprite]);
    }

    private static (Sprite?, Gender, Look)[] LevelUp(Player player, PopUpLeveUpController popup, bool outfit)
    {
        player.BuyAnUpgrade();
        player.Wait(1.2f);
        // The popup has two forms, and this makes sure that the level chosen by the test leads to
        // the expected one.
        Assert.Equal(outfit, popup.NewSkin.Active);

        // The outfit that a level offers is shown on the character as they are.
        return outfit
            ? [(popup.SkinReward.Sprite, Gender.Girl, Chosen with { Outfit = Trainee.GetCurrentLevelPopup()!.idClotherUnlock })]
            : Ours([popup.BaseWeight.Sprite, popup.UpdateWeight.Sprite]);
    }

    /// <summary>Each cell of each table shows the look in use with the cell's own choice made.</summary>
    private static (Sprite?, Gender, Look)[] Wardrobe(Player player)
    {
        player.Press("Wardrobe tab");
        player.WaitUntil(() => SkinManager.instance.anim.Status == UIAnimStatus.IsShow);

        // The first sight of the hair styles and colours starts them afresh.
        CellsOf(player, "Hair", TableType.Hair);
        CellsOf(player, "Colour", TableType.Color);
        // Worn again after those visits, which would otherwise leave a fresh hair and colour in
        // place of 3 and 4.
        Trainee.Wear(Chosen);
        return
        [
            .. from table in WardrobeTables
               from cell in CellsOf(player, table.Tab, table.Table)
               select (cell.ItemImage.Sprite, Gender.Girl, table.With(cell.Clother.id)),
        ];
    }

    private static List<ItemSkin> CellsOf(Player player, string tab, TableType table)
    {
        player.Press($"{tab} tab");
        player.Wait(.3f);
        // Cells of other tables may be live as well, so they are filtered by type.
        return [.. Scenes.FindLive<ItemSkin>().Where(cell => cell.tableType == table)];
    }

    /// <summary>
    /// CellsOf runs at once and only the step to images is deferred, so a call opens the tab even
    /// when its result is dropped.
    /// </summary>
    private static IEnumerable<Image> Cells(Player player, string tab, TableType table) =>
        CellsOf(player, tab, table).Select(cell => cell.ItemImage);

    /// <summary>
    /// A picture counts as the character's when its texture name loads as a Portrait, which tells
    /// it from icons and backgrounds.
    /// </summary>
    private static bool IsOfTheCharacter(Sprite? sprite) => sprite is not null && Resources.Load<Portrait>(sprite.Texture.Name) is not null;

    /// <summary>The character and look of the figure that a picture is made of, in any body state.</summary>
    private static (Gender Gender, Look Look) Worn(Sprite sprite)
    {
        var figure = Resources.Load<Portrait>(sprite.Texture.Name)!.Arrange().FindAll<Figure>().Single();
        var gender = figure.Gender;
        int hair = figure.Hairs.Index().Single(each => each.Item.Active).Index;
        var paint = (figure.Skin.Diffuse, figure.Hairs[hair].Material.Diffuse);
        // Tries each tone, outfit and colour that the figure's gender can have and keeps the one
        // whose two paints equal those on the figure. Dressed does the same with the contest's
        // outfits, which have paints of their own.
        var looks =
            from tone in Enumerable.Range(0, Looks.Tones)
            from outfit in Enumerable.Range(0, Looks.Outfits(gender))
            from colour in Enumerable.Range(0, Looks.HairColours)
            where paint == (Looks.OutfitPaint(gender, tone, outfit), Looks.StylePaint(gender, hair, colour))
            select new Look(Tone: tone, Outfit: outfit, Hair: hair, HairColour: colour);
        return (gender, looks.Single());
    }
}
