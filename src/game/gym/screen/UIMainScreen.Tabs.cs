/*
 * Switches between the tabs of the main screen. Button clicks and tab events come together in
 * MenuTabClick, which moves the mark with Select and then lets Open show the table, start the
 * contest or bring up the wardrobe. The decor room goes further: its event swaps the whole scroll
 * view, and LeaveDecorRoom swaps it back. The lists of tabs and tables must keep the order of
 * MainTab and MainTable, since positions are cast to and from those enums.
 */
namespace RepsAndRunway.Game;

// The tab strip, and the decor room that takes its place.
public sealed partial class UIMainScreen
{
    public MainTab curentMenuId { get; private set; }

    public bool isShowDecore => curentMenuId == MainTab.Decor;

    public void MenuTabClick(MainTab id)
    {
        Log.Info($"Item click{(int)id}");
        // Kept before Select overwrites it, as the wardrobe needs to know where to return.
        var previous = curentMenuId;
        Select(id);
        Open(id, previous);
    }

    private static string UnlockText(int level) => $"Unlock Level {level}";

    /// <summary>
    /// Figure 0 is raised to 1, and a higher figure stays as it is.
    /// </summary>
    private static void StartContest()
    {
        // Nobody walks the runway in the heaviest figure.
        Config.mucleBody = Math.Max(CharacterAsset.FigureOfLevel(DataManager.CharacterAsset.Levelplayer), 1);
        GameStateManager.LoadGame();
    }

    private void WireTabs()
    {
        // The loop variables are new in each round, so each handler keeps its own position.
        foreach (var (position, tab) in menuTabs.Index())
            tab.Button.Clicked += () => MenuTabClick((MainTab)position);
        btnBackMenu.Clicked += LeaveDecorRoom;
        btnBackMenu.Active = false;
    }

    private void ListenForTabs()
    {
        this.Listen(EventID.OnTabUpgrateClick, () => MenuTabClick(MainTab.Upgrades));
        this.Listen(EventID.OnTabFitnessClick, () => MenuTabClick(MainTab.Fitness));
        this.Listen(EventID.OnShowTabDecorTutorialClick, () => MenuTabClick(MainTab.Decor));
        this.Listen(EventID.OnTabCatwalkClick, () =>
        {
            // Opens the catwalk first if its level has just been reached; otherwise the click
            // would land on the locked table.
            CheckShowCatwalkButton();
            MenuTabClick(MainTab.Catwalk);
        });
        this.Listen<bool>(EventID.OnShowTabDecor, ShowDecorRoom);
        this.Listen(EventID.OnBackMenuDecorClick, LeaveDecorRoom);
    }

    private void Select(MainTab id)
    {
        curentMenuId = id;
        foreach (var (position, tab) in menuTabs.Index())
            tab.SetSelected(position == (int)id);
        CheckAndShowGender();
        WeightButtonGroup.Active = effectMoneyParent.Active = !isShowDecore;
    }

    private void Open(MainTab tab, MainTab previous)
    {
        switch (tab)
        {
            case MainTab.First:
                ShowTable(MainTable.First);
                break;
            // The guarded case has to stand before the plain one, which handles the catwalk while
            // it is still locked.
            case MainTab.Catwalk when IsCatwalkOpen:
                StartContest();
                break;
            case MainTab.Catwalk:
                ShowTable(MainTable.CatwalkLocked);
                txtLockCatwalk.Text = UnlockText(Config.lvUnlockCatwalk);
                break;
            case MainTab.Fitness:
                ShowTable(MainTable.Fitness);
                exercises.LoadExercise();
                AnalyticsManager.Log_fitness_show();
                break;
            case MainTab.Wardrobe:
                OpenWardrobe(previous);
                break;
            case MainTab.Decor:
                OpenDecor();
                break;
            case MainTab.Upgrades:
                ShowTable(MainTable.Upgrades);
                break;
        }
    }

    /// <summary>
    /// Takes a MainTable because the two enums number differently: Upgrades is 5 as a tab but 3 as
    /// a table.
    /// </summary>
    private void ShowTable(MainTable shown)
    {
        foreach (var (position, table) in tableManager.Index())
            table.Active = position == (int)shown;
    }

    /// <summary>The wardrobe has no table here, so the mark goes back afterwards to the tab whose table stayed up.</summary>
    private void OpenWardrobe(MainTab previous)
    {
        // Show returning false means that no onHide can be relied on, so the mark goes back at
        // once. Select is used rather than MenuTabClick, which would run the previous tab's
        // opening steps again.
        if (!skinManager.anim.Show(null, null, onHide: () => Select(previous)))
            Select(previous);
        AnalyticsManager.Log_skin_show();
    }

    private void OpenDecor()
    {
        ShowTable(MainTable.Decor);
        // A locked room shows only its table with the lock. An open one is entered through the
        // event, which ShowDecorRoom also listens to.
        objLockDecor.Active = !HasReached(Config.lvUnlockDecor);
        if (objLockDecor.Active)
            txtLockDecor.Text = UnlockText(Config.lvUnlockDecor);
        else
            this.PostEvent(EventID.OnShowTabDecor, true);
    }

    private void ShowDecorRoom(bool shown)
    {
        ScrollViewDecor.Active = btnBackMenu.Active = shown;
        ScrollViewTabDefault.Active = !shown;
        // Only a button that is due is touched; otherwise leaving the room would bring back one
        // that CheckDailyReward had hidden.
        if (HasReached(Config.lvUnlockDaily) && Util.IsNewDay)
            btnDailyReward.Active = !shown;
    }

    private void LeaveDecorRoom()
    {
        // Moving to the fitness tab comes first, so isShowDecore is already false when listeners
        // hear that the room has closed.
        MenuTabClick(MainTab.Fitness);
        this.PostEvent(EventID.OnShowTabDecor, false);
    }
}
