/*
 * Binds one tab to a decor type and keeps its highlight and badge current. A click marks the tab
 * and posts OnTabDecorClick, to which UiDecor responds with that type's items and the tabs by
 * unmarking themselves if another type was chosen. The badge is checked again whenever
 * OnBuyItemDecor is posted.
 */
namespace RepsAndRunway.Game;

/// <summary>One tab of the decor shop, badged while something of its type is affordable.</summary>
public sealed class ItemTabDecor : Component
{
    public TypeDecor typeDecor { get; private set; }

    public required Button bgItem { get; init; }

    public required Image imgIcon { get; init; }

    public required Label txtName { get; init; }

    public required Sprite spChoose { get; init; }

    public required Sprite spNoChoose { get; init; }

    public required SceneObject notification { get; init; }

    public static string GetNameTab(TypeDecor type) => type switch
    {
        TypeDecor.YogaBall => "Yoga Ball",
        TypeDecor.Dumbbell => "Dumbbell",
        TypeDecor.Sandbag => "Sandbag",
        TypeDecor.DumbbellRack => "Dumbbell Rack",
        TypeDecor.Rest => "Rest",
        _ => "",
    };

    public void FillData(TypeDecor type, Sprite icon)
    {
        (typeDecor, imgIcon.Sprite) = (type, icon);
        txtName.Localize(GetNameTab(type));
        SelectItem(false);
        // OnActivate may have checked while typeDecor was still YogaBall, the default, so the
        // badge is checked again for the real type.
        LoadNotifiacation();
    }

    public void SelectItem(bool selected) => bgItem.Sprite = selected ? spChoose : spNoChoose;

    public void LoadNotifiacation() => notification.Active = DataManager.DecorAsset.IsEnoughMoney(typeDecor);

    public void OnItemTabClick()
    {
        SelectItem(true);
        this.PostEvent(EventID.OnTabDecorClick, typeDecor);
    }

    protected override void OnCreate() => bgItem.Clicked += OnItemTabClick;

    protected override void OnActivate()
    {
        this.Listen<TypeDecor>(EventID.OnTabDecorClick, chosen => SelectItem(chosen == typeDecor), DispatcherType.Late);
        // ItemDecor marks the item as owned before posting this, so it no longer counts towards
        // the badge.
        this.Listen(EventID.OnBuyItemDecor, LoadNotifiacation, DispatcherType.Late);
        LoadNotifiacation();
    }
}
