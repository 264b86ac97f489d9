/*
 * Dresses a gym model from the saved character and keeps it in step with change events. On
 * activation it takes the current character, then applies skin, hair, hair colour and figure in
 * turn. The selected ids are remembered, because skin and body, like hair style and colour, arrive
 * in separate events but choose a texture together.
 */
namespace RepsAndRunway.Game;

/// <summary>The look of a gym model: its figure by level, and the outfit and hair that the player chose.</summary>
public sealed class CharacterController : Component
{
    private CharacterAsset? characterAsset;
    private int idBodySelected, idSkinSelected, idHairSelected, idColorSeleted;

    /// <summary>One for each body state, heaviest first.</summary>
    public required IReadOnlyList<Model> ListBody { get; init; }

    /// <summary>By hair style id.</summary>
    public required IReadOnlyList<Model> ListHair { get; init; }

    /// <summary>
    /// The saved choice, not a property of this model. AnimatorHelper picks the exercise table by
    /// it.
    /// </summary>
    public int gender { get; private set; }

    public void ReloadCharacter()
    {
        if (characterAsset is null)
            return;

        ChangeSkin(new ClotherParam(characterAsset.getIdBodySave(), characterAsset.getIdSkin()));
        // This first paints the hair with the colour id held so far; the next call paints it again
        // with the saved colour.
        ChangeHair(characterAsset.getDefaulHairStyle());
        ChangeHairColor(characterAsset.getDefaultHairColor());
        ShowFigure();
    }

    /// <summary>
    /// Held from creation to destruction, so that a model that is switched off also learns of newly
    /// loaded data.
    /// </summary>
    protected override void OnCreate() => DataManager.OnLoaded += OnDataLoaded;

    protected override void OnDestroy() => DataManager.OnLoaded -= OnDataLoaded;

    protected override void OnActivate()
    {
        this.Listen<ClotherParam>(EventID.OnChangeSkin, ChangeSkin);
        this.Listen<int>(EventID.OnChangHair, ChangeHair);
        this.Listen<int>(EventID.OnChangHairColor, ChangeHairColor);
        this.Listen<int>(EventID.OnChangeBody, ChangeBody);
        this.Listen(EventID.OnLevelUp, ShowFigure);
        TakeCurrentCharacter();
        ReloadCharacter();
    }

    /// <summary>
    /// Switches on the model at the given position and all others off; a position outside the list
    /// leaves none on.
    /// </summary>
    private static void ShowOnly(IReadOnlyList<Model> models, int shown)
    {
        foreach (var (index, model) in models.Index())
            model.Active = index == shown;
    }

    private void OnDataLoaded(GameData gameData) => TakeCurrentCharacter();

    private void TakeCurrentCharacter()
    {
        gender = SaveUtils.SaveGender;
        // Data may not be loaded yet. The field is then null, and ReloadCharacter does nothing.
        characterAsset = DataManager.instance is null ? null : DataManager.CharacterAsset;
    }

    private void ChangeSkin(ClotherParam look)
    {
        idSkinSelected = look.skinId;
        PaintBody(look.bodyId);
    }

    private void ChangeBody(int id)
    {
        idBodySelected = id;
        PaintBody(idBodySelected);
    }

    private void ChangeHair(int id)
    {
        idHairSelected = id;
        ShowOnly(ListHair, id);
        PaintHair();
        Log.Info($"HairHandle {id}");
    }

    private void ChangeHairColor(int id)
    {
        idColorSeleted = id;
        PaintHair();
        Log.Info($"ColorHandle {idHairSelected}");
    }

    /// <summary>
    /// Paints the hidden bodies as well, so ShowFigure can switch figures at a new level without
    /// painting again.
    /// </summary>
    private void PaintBody(int bodyId)
    {
        var paint = characterAsset?.GetTextureBy(bodyId, idSkinSelected);
        foreach (var body in ListBody)
            body.Material.Diffuse = paint;
    }

    private void PaintHair() => ListHair[idHairSelected].Material.Diffuse = characterAsset?.GetTextureHair(idHairSelected, idColorSeleted);

    private void ShowFigure() => ShowOnly(ListBody, CharacterAsset.FigureOfLevel(DataManager.CharacterAsset.Levelplayer));
}
