namespace RepsAndRunway.Game;

/// <summary>One button of the item choice.</summary>
public sealed class ItemChoose : Component
{
    protected override void OnCreate() => bgr.Clicked += OnClickItem;

    private const float QuickOffTheme = 1.5f, PromptOffTheme = 1.3f;

    public required Button bgr { get; init; }
    public required Sprite spSelect { get; init; }
    public required Sprite spNoSelect { get; init; }
    public required Label txtScore { get; init; }
    public required Image icon { get; init; }

    /// <summary>A video badge.</summary>
    public SceneObject? iconAds { get; init; }

    /// <summary>None when the list ran dry before this button.</summary>
    public CatwalkData? catwalkData { get; private set; }

    public int score { get; private set; }

    /// <summary>The player's pick, which the highlight shows.</summary>
    public bool isChosen { get; private set; }

    public void FillData(CatwalkData item, int points, bool isAds)
    {
        (catwalkData, score) = (item, points);
        txtScore.Text = $"{points}";
        icon.Sprite = DataManager.CharacterAsset.Offered(item);
        icon.UseNativeSize();
        ChangeUiSelect(false);
        iconAds?.Active = isAds;
        Owner.Active = true;
    }

    public void Clear() => (catwalkData, Owner.Active) = (null, false);

    public void ChangeUiSelect(bool selected) => (isChosen, bgr.Sprite) = (selected, selected ? spSelect : spNoSelect);

    public void OnClickItem()
    {
        UseItem();
        SoundManager.Play("click_bt");
    }

    /// <summary>The player's pick.</summary>
    public void UseItem()
    {
        // A nervous second click must not pick it again at the lower multiplier of that moment.
        if (isChosen)
            return;
        ChangeUiSelect(true);
        bool isOnTheme = catwalkData?.typeOutfit == CatwalkManager.TypeOutfit;
        PickFor(CatwalkManager.CharPlayer, UIChose.NumTimeShowUiCatwalk switch
        {
            UIChose.QuickMultiplier when !isOnTheme => QuickOffTheme,
            UIChose.PromptMultiplier when !isOnTheme => PromptOffTheme,
            var full => full,
        });
    }

    public void PickFor(CharacterCatWalk contestant, float multiplier)
    {
        if (catwalkData is not null)
            this.PostEvent(EventID.OnUseItem, new MessagerItemChoose(contestant, this, catwalkData, (int)(multiplier * score)));
    }
}
