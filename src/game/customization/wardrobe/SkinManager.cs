namespace RepsAndRunway.Game;

/// <summary>The wardrobe. However it is closed, the look that the character shows is the look in the data.</summary>
public sealed partial class SkinManager : Component
{
    private const float OpenTabSeconds = .2f;

    private int curIndex;
    private int saveBodyID, saveSkinID, saveHairID, saveHairColorID;

    /// <summary>This visit is for a tab that has just opened, and starts there.</summary>
    private bool isOpenUNlock;

    public static SkinManager instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no wardrobe.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<SkinManager> InstanceSlot = new();

    public required UIAnimation anim { get; init; }

    /// <summary>By <see cref="TableType"/>.</summary>
    public required IReadOnlyList<SkinTab> skinTabs { get; init; }

    /// <summary>By <see cref="TableType"/>.</summary>
    public required IReadOnlyList<SkinTable> skinTables { get; init; }

    private static CharacterAsset characterAsset => DataManager.CharacterAsset;

    /// <summary>Begins a visit.</summary>
    public void DefaultOpen()
    {
        // Already now, since the close button can be pressed before the first tab is up.
        SaveID();
        ReLockBodyItem();
        Delay(OpenTabSeconds, OpenTabDelay);

        // Standing, and clear of any machine, the whole figure can be seen.
        this.PostEvent(EventID.OnChangeAnimation, new MessagerExercie { animType = AnimType.ResetAll });
    }

    public void UnlockTab(UnlockTab tab)
    {
        if (tab.tableType is not (TableType.Hair or TableType.Color))
            return;

        isOpenUNlock = true;
        OnItemTabClick((int)tab.tableType);
        SaveID();
    }

    public void OnItemTabClick(int id)
    {
        curIndex = Math.Max(id, 0);
        foreach (var (position, tab) in skinTabs.Index())
            tab.SetSeleted(position == curIndex);
        foreach (var table in skinTables)
            table.Owner.Active = false;
        skinTables[curIndex].Owner.Active = true;
        AnalyticsManager.Log_skin_tab_changle();
    }

    /// <summary>Leaves with what is in use; whatever was only tried on comes off.</summary>
    public void OnClose()
    {
        DebugMode.Log("Close");
        foreach (var table in skinTables)
        {
            table.ResetIndex();
            table.ResetSeletedAfterClose();
        }

        Leave();
    }

    /// <summary>Leaves with the outfit and the hair that the visit began with, unless other hair has been paid for since.</summary>
    public void OnCloseWithReset()
    {
        DebugMode.Log("Close wit button close");
        ResetWithIDSave();
        Leave();
    }

    protected override void OnCreate()
    {
        instance = this;
        CollectButton.Clicked += OnCollectClick;
        foreach (var (position, tab) in skinTabs.Index())
            tab.Button.Clicked += () => OnItemTabClick(position);
    }

    private static void ReLockBodyItem() => characterAsset.bodysList.ForEach(body => body.isUnlock &= body.isUse);

    private void OpenTabDelay()
    {
        if (!isOpenUNlock)
            OnItemTabClick(0);
    }

    private void SaveID()
    {
        (saveBodyID, saveSkinID) = (characterAsset.getIdBodySave(), characterAsset.getIdSkin());
        (saveHairID, saveHairColorID) = (characterAsset.getIdHair(), characterAsset.getIdHairColor());
    }

    /// <summary>A hair style or colour is owned only while it is worn, so taking off one that was paid for would lose it.</summary>
    private void KeepOnClose(ItemSkin paid)
    {
        if (paid.tableType == TableType.Hair)
            saveHairID = paid.Clother.id;
        else if (paid.tableType == TableType.Color)
            saveHairColorID = paid.Clother.id;
    }

    private void ResetWithIDSave()
    {
        int[] savedByTable = [saveSkinID, saveHairID, saveHairColorID, saveBodyID];
        foreach (var (table, id) in skinTables.Zip(savedByTable))
            table.ResetSeletedAfterClose(id);
    }

    private void Leave()
    {
        CancelDelays();
        isOpenUNlock = false;
        skinTables[curIndex].Owner.Active = false;
        UpdateStateButton(false);
        anim.Hide();
        ReloadSkinChangeWhenClose();
        this.PostEvent(EventID.OnChangeAnimation, characterAsset.SavedExercise.ToMessage());
    }

    private void ReloadSkinChangeWhenClose()
    {
        foreach (var table in skinTables)
        {
            table.ResetIndex();
            table.TryOn(table.IndexSeleted);
        }
    }
}
