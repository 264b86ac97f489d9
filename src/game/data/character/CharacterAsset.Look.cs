namespace RepsAndRunway.Game;

// What the character can wear, and its pictures.
public sealed partial class CharacterAsset
{
    private const int BodyInUse = -1;

    public List<Clother> bodysList = [], skinsList = [], hairStyles = [], hairColors = [];
    public List<UnlockTab> unlockTabs = [];
    public List<ItemResrouce> clotherResrouces = [], hairResources = [];

    /// <summary>The first of these fills up as an outfit comes nearer.</summary>
    public List<Sprite> ImageLevelUp = [];

    /// <summary>A figure of <see cref="bandFigures"/>, in the look in use.</summary>
    public Sprite WeightFigure(int band) =>
        gender.Figure(bandFigures[band], getIdBodySave(), getIdSkin(), getIdHair(), getIdHairColor());

    /// <summary>An outfit on the character as it is now.</summary>
    public Sprite WornOutfit(int outfit) => gender.Worn(getIdBodySave(), outfit, getIdHair(), getIdHairColor());

    public Sprite Face => gender.Face(getIdBodySave(), getIdSkin(), getIdHair(), getIdHairColor());

    /// <summary>The gender switch's icon: the character it leads to, in that character's own look.</summary>
    public Sprite iconGender => DataManager.Character(gender == Gender.Girl ? Gender.Boy : Gender.Girl).Face;

    /// <summary>A choice of a wardrobe table, or of character creation, as the character would look with it.</summary>
    public Sprite Icon(TableType table, int id)
    {
        var (tone, outfit, hair, colour) = (getIdBodySave(), getIdSkin(), getIdHair(), getIdHairColor());
        return table switch
        {
            TableType.Skins => gender.Worn(tone, id, hair, colour),
            TableType.Hair => gender.Styled(tone, outfit, id, colour),
            TableType.Color => gender.Styled(tone, outfit, hair, id),
            _ => gender.Face(id, outfit, hair, colour),
        };
    }

    /// <summary>A contest item on the character as it is now; the contest paints its own outfits on the tone in use.</summary>
    public Sprite Offered(CatwalkData item) => GenderArt.Offered(item.spIcon, getIdBodySave(), getIdHair(), getIdHairColor());

    public Sprite Exercising(AnimType exercise) => gender.Exercising(exercise, getIdBodySave(), getIdSkin(), getIdHair(), getIdHairColor());

    public Clother? getBodyUse() => InUse(bodysList);

    public int getIdBodySave() => bodysList.First(body => body.isUse).id;

    public int getDefaultHairColor() => InUse(hairColors)?.id ?? 0;

    public int getDefaulHairStyle() => InUse(hairStyles)?.id ?? 0;

    public int getIdSkin() => IdInUse(skinsList);

    public int getIdHair() => IdInUse(hairStyles);

    public int getIdHairColor() => IdInUse(hairColors);

    /// <summary>An outfit painted on a body; a body of -1 is the one in use.</summary>
    public Texture GetTextureBy(int idBody, int idSkin) =>
        Entry(clotherResrouces, idBody == BodyInUse ? getIdBodySave() : idBody, idSkin).texture;

    public Texture GetTextureBySkindId(int idSkin) => GetTextureBy(BodyInUse, idSkin);

    public Texture GetTextureHair(int idStyle, int idColor)
    {
        if (hairResources.Find(entry => entry.idTab1 == idStyle && entry.idTab2 == idColor) is { } found)
            return found.texture;

        Log.Info("Can not find texture => set default");
        return hairResources[0].texture;
    }

    public Texture GetTextureByHairColor(int id)
    {
        ItemResrouce entry = Entry(hairResources, getDefaulHairStyle(), id);
        Log.Info($"dâdadada{entry.idTab1}_{entry.idTab2}");
        return entry.texture;
    }

    public Texture GetTextureByHairStyle(int id) => Entry(hairResources, id, getDefaultHairColor()).texture;

    private static Clother? InUse(List<Clother> items) => items.Find(item => item.isUse);

    private static int IdInUse(List<Clother> items)
    {
        if (InUse(items) is { } item)
            return item.id;

        Log.Info("Can't find item used, set default 0");
        return 0;
    }

    private static ItemResrouce Entry(List<ItemResrouce> textures, int first, int second) =>
        textures.First(entry => entry.idTab1 == first && entry.idTab2 == second);
}
