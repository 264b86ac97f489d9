namespace RepsAndRunway.Game;

/// <summary>The decor shop: a tab for each type, the chosen type's items, and the badge that says something is affordable.</summary>
public sealed class UiDecor : Component
{
    private static readonly ImmutableArray<TypeDecor> Kinds = [.. Enum.GetValues<TypeDecor>()];

    private ItemTabDecor? itemTabYoogaBall;

    /// <summary>The badge on the way into the shop, for whose sake this component runs while the shop is closed.</summary>
    public required SceneObject notification { get; init; }

    public required SceneObject contentDecorTab { get; init; }

    public required Template<ItemTabDecor> itemTabDecor { get; init; }

    /// <summary>By <see cref="TypeDecor"/>.</summary>
    public required IReadOnlyList<Sprite> spIconTab { get; init; }

    public required Widget contentDecorScroll { get; init; }

    public required Template<ItemDecor> itemDecor { get; init; }

    public IReadOnlyList<DecorData> decorDatas { get; private set; } = [];

    public void DeleteAllItem(SceneObject container)
    {
        contentDecorScroll.SizeDelta = contentDecorScroll.AnchoredPosition = Vector2.Zero;
        foreach (var child in container.Children)
        {
            // It lives until the frame has been drawn, and must not take up room in it.
            child.Active = false;
            child.Destroy();
        }
    }

    public void CheckNotification()
    {
        if (DataManager.CharacterAsset.Levelplayer >= DataManager.GameConfig.lvUnlockDecor - 1)
            notification.Active = IsAnyAffordable();
    }

    public void FillDataTabDecor()
    {
        foreach (var (position, icon) in spIconTab.Index())
        {
            var tab = itemTabDecor.Spawn(contentDecorTab);
            tab.FillData((TypeDecor)position, icon);
            if (tab.typeDecor == TypeDecor.YogaBall)
                itemTabYoogaBall = tab;
        }
    }

    protected override void OnActivate()
    {
        this.Listen<TypeDecor>(EventID.OnTabDecorClick, ShowItems);
        this.Listen<bool>(EventID.OnShowTabDecor, OnDecorViewShown, DispatcherType.Late);
        this.Listen(EventID.OnChangeGender, OnGenderChanged, DispatcherType.Late);
        this.Listen(EventID.OnUpdateDiamon, CheckNotification, DispatcherType.Late);
        this.Listen(EventID.OnLevelUpdate, CheckNotification, DispatcherType.Late);
    }

    protected override void OnStart()
    {
        DeleteAllItem(contentDecorTab);
        DeleteAllItem(contentDecorScroll);
        CheckNotification();
        FillDataTabDecor();
    }

    private void ShowItems(TypeDecor type)
    {
        decorDatas = DataManager.DecorAsset.GetListDecorData(type);
        DeleteAllItem(contentDecorScroll);
        foreach (var item in decorDatas)
            itemDecor.Spawn(contentDecorScroll).FillData(item);
    }

    private void OnDecorViewShown(bool open)
    {
        if (open)
            itemTabYoogaBall?.OnItemTabClick();
    }

    private void OnGenderChanged()
    {
        this.PostEvent(EventID.OnBackMenuDecorClick);
        notification.Active = false;
    }

    // Asked every second, so it goes without a delegate.
    private static bool IsAnyAffordable()
    {
        foreach (var kind in Kinds)
        {
            if (DataManager.DecorAsset.IsEnoughMoney(kind))
                return true;
        }

        return false;
    }
}
