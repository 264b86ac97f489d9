namespace RepsAndRunway.Game;

/// <summary>The row of items that a board offers. The sooner the player picks, the more it counts; the rival picks at random.</summary>
public sealed class UIChose : Component
{
    public const float QuickMultiplier = 2, PromptMultiplier = 1.5f, SlowMultiplier = 1;

    private const float BotMultiplier = 1.3f, WinningBotMultiplier = 1.5f, BotLeastDelay = 1;

    private float numTimeShowUiCatwalk = QuickMultiplier;

    /// <summary>Seconds since the panel opened.</summary>
    private float tempTime;

    public static UIChose? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UIChose?> InstanceSlot = new();

    /// <summary>What a pick on the contest's theme is multiplied by right now.</summary>
    public static float NumTimeShowUiCatwalk => instance?.numTimeShowUiCatwalk ?? QuickMultiplier;

    public required UIAnimation uIAnimation { get; init; }
    public required IReadOnlyList<ItemChoose> itemChooses { get; init; }

    /// <summary>The time that is left.</summary>
    public required Image imgFill { get; init; }

    /// <summary>The contest's theme.</summary>
    public required Label txtType { get; init; }

    /// <summary>A hint, which is put away after the first choice.</summary>
    public required SceneObject tfObjHand { get; init; }

    public bool isShowUiCatwalk { get; private set; }

    private static GameConfig Config => DataManager.GameConfig;

    public void Show()
    {
        uIAnimation.Show();
        (numTimeShowUiCatwalk, isShowUiCatwalk, tempTime) = (QuickMultiplier, true, 0);
    }

    public void Hide()
    {
        uIAnimation.Hide();
        isShowUiCatwalk = false;
    }

    /// <summary>Closes without a pick or an announcement, because the contest is gone.</summary>
    public void Abandon()
    {
        CancelDelays();
        Tween.Kill(imgFill);
        Hide();
    }

    /// <summary>Deals from <paramref name="items"/>, taking hats and shoes out of it, and starts the clock.</summary>
    /// <param name="slot">What the items are; an empty list cannot tell.</param>
    /// <param name="items">If they run out, the remaining buttons stay away.</param>
    /// <param name="scores">By the position of the button.</param>
    public void FillData(TypeClotherCatwalk slot, List<CatwalkData> items, int[] scores)
    {
        var theme = CatwalkManager.TypeOutfit;
        Log.Info($"=> FillData {theme}");
        txtType.Localize($"{theme}");
        var dealt = Deal(items, theme, Math.Min(itemChooses.Count, scores.Length));
        foreach (var (position, button) in itemChooses.Index())
        {
            if (position < dealt.Count)
                button.FillData(dealt[position], scores[position], isAds: false);
            else
                button.Clear();
        }

        imgFill.TweenFill(0, Config.timeChoseItemCatwalk).Ease(Ease.Linear).OnComplete(() =>
        {
            Hide();
            this.PostEvent(EventID.OnHideObject, slot);
        });
    }

    /// <summary>The rival's pick. It never takes the last outfit of the row.</summary>
    public void DelayUseItem()
    {
        bool offersOutfits = itemChooses[0].catwalkData?.typeClotherCatwalk == TypeClotherCatwalk.OutFit;
        int offered = itemChooses.Count(button => button.catwalkData is not null);
        var bot = CatwalkManager.CharBot;
        itemChooses[Dice.Range(0, offersOutfits ? offered - 1 : offered)].PickFor(bot, bot.isWin ? WinningBotMultiplier : BotMultiplier);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnActivate()
    {
        imgFill.Fill = 1;

        // A delayed call outlives the panel, so the pick arrives even when it falls on the last moment.
        this.Listen(
            EventID.OnShowUiChose, () => Delay(Dice.Range(BotLeastDelay, Config.timeChoseItemCatwalk), DelayUseItem), DispatcherType.Late);
    }

    protected override void OnDeactivate() => tfObjHand.Active = false;

    protected override void OnUpdate()
    {
        if (!isShowUiCatwalk)
            return;
        tempTime += Time.Delta;
        if (tempTime > Config.timeX15ItemChoseCatwalk)
            numTimeShowUiCatwalk = SlowMultiplier;
        else if (tempTime >= Config.timeX2ItemChoseCatwalk)
            numTimeShowUiCatwalk = PromptMultiplier;
    }

    /// <summary>Of outfits, exactly one is on the theme and none is the plain one, for as long as the list allows.</summary>
    private static List<CatwalkData> Deal(List<CatwalkData> items, TypeOutfit theme, int count)
    {
        var outfits = items.FindAll(item => item.typeClotherCatwalk == TypeClotherCatwalk.OutFit);
        List<CatwalkData> onTheme = outfits.FindAll(outfit => outfit.typeOutfit == theme);
        List<CatwalkData> offTheme = [.. outfits.Where(outfit => outfit.typeOutfit != theme).Skip(1)];
        List<CatwalkData> pool = items, dealt = [];
        int themedPosition = Dice.Range(0, count);
        for (int position = 0; position < count; position++)
        {
            var wanted = position == themedPosition ? onTheme : offTheme;
            pool = wanted.Count > 0 ? wanted : pool.Count > 0 ? pool : items;
            if (pool.Count == 0)
                break;
            dealt.Add(Dice.Pick(pool));
            pool.Remove(dealt[^1]);
        }

        return dealt;
    }
}
