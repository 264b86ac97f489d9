namespace RepsAndRunway.Game;

/// <summary>Character creation on the first run. Only the body can be chosen yet; the other tabs show what later levels open.</summary>
public sealed class TableCustomCharController : Component
{
    private const float LoadSeconds = .1f;

    /// <summary>By tab: the body is open from the start.</summary>
    private static readonly ImmutableArray<int> unlockLevel = [-1, 13, 25];

    public required IReadOnlyList<SkinTab> skinTabs { get; init; }

    /// <summary>The options of each tab.</summary>
    public required IReadOnlyList<SceneObject> ListTableGroup { get; init; }

    public required IReadOnlyList<ButtonCustomChar> buttonCustomChars { get; init; }

    public required SceneObject UnlockPanel { get; init; }

    public required Label unlockText { get; init; }

    public required UIAnimation anim { get; init; }

    /// <summary>Keeps the character and goes on to the gym.</summary>
    public required Button confirmButton { get; init; }

    public int curItemId { get; private set; }

    public void ItemTabClick(int index)
    {
        curItemId = index;
        foreach (var (position, tab) in skinTabs.Index())
            tab.SetSeleted(position == index);
        ShowGroup(index);
        UnlockPanel.Active = unlockLevel[index] > 1;
        unlockText.Text = $"Unlock {unlockLevel[index]} Level";
    }

    public void ShowGroup(int index)
    {
        foreach (var (position, group) in ListTableGroup.Index())
            group.Active = position == index;
    }

    /// <summary>Fills the screen as it opens.</summary>
    public void DelayLoad() => Delay(LoadSeconds, () =>
    {
        ItemTabClick(0);
        ShowIcons();
        AnalyticsManager.Log_role_charater_show();
    });

    public void CompleteRole()
    {
        DataManager.SetRole();
        AnalyticsManager.Log_role_character_done(DataManager.CharacterAsset.getIdBodySave());
    }

    protected override void OnCreate()
    {
        anim.OnShowStarted += DelayLoad;
        anim.OnShowCompleted += UIMainScreen.PlayMusic;
        confirmButton.Clicked += () =>
        {
            CompleteRole();
            anim.Hide(GameUIManager.instance!.ShowIdleScreens);
        };
    }

    // A body chosen here shows in the pictures of the other options.
    protected override void OnActivate() => this.Listen(EventID.OnChangeSkin, ShowIcons);

    protected override void OnStart()
    {
        foreach (var (position, tab) in skinTabs.Index())
            tab.Button.Clicked += () => ItemTabClick(position);
        ItemTabClick(0);
    }

    private void ShowIcons()
    {
        foreach (var option in buttonCustomChars)
            option.InitIcon();
    }
}
