namespace RepsAndRunway.Game;

/// <summary>The fitness tab: one row for each exercise of the current character, and the income they make together.</summary>
public sealed class ExercieManager : Component
{
    /// <summary>The gym scene loads along with the list, and must be there to hear what the list announces.</summary>
    private const float AnnounceSeconds = .5f, ReloadSeconds = 1;

    /// <summary>The last rows are never scrolled to the top.</summary>
    private const int RowsAtEnd = 4;

    private readonly List<ExercieItem> exercieItemsDisplay = [];
    private CharacterAsset? characterAsset;
    private bool isReload = true;

    public static ExercieManager? intance
    {
        get => IntanceSlot.Value;
        private set => IntanceSlot.Value = value;
    }

    private static readonly RunLocal<ExercieManager?> IntanceSlot = new();

    /// <summary>The first row, at which the tutorial points.</summary>
    public static ExercieItem? ExercieItem => intance?.exercieItemsDisplay.FirstOrDefault();

    public required Template<ExercieItem> exercieItemPrf { get; init; }

    public required Widget contentTransform { get; init; }

    public required ScrollViewHelp scroller { get; init; }

    public IReadOnlyList<ExercieItem> Rows => exercieItemsDisplay;

    public void LoadExercise()
    {
        // The other character's open rows may all lie above where this one had scrolled to.
        if (characterAsset != DataManager.CharacterAsset)
            contentTransform.AnchoredPosition = Vector2.Zero;

        characterAsset = DataManager.CharacterAsset;
        foreach (var (position, exercise) in characterAsset.exercieList.Index())
        {
            if (position == exercieItemsDisplay.Count)
                exercieItemsDisplay.Add(exercieItemPrf.Create(contentTransform));
            exercieItemsDisplay[position].SetInfo(exercise);
        }

        OnUpdateIncomeHandle();
        Delay(AnnounceSeconds, LoadAnimation);
        Delay(ReloadSeconds, ReloadAnimation);
        RescrollMax();
    }

    public void OnUpdateIncomeHandle()
    {
        var character = DataManager.CharacterAsset;
        character.moneyincome = exercieItemsDisplay.Sum(row => row.incomemoney);
        UIMainScreen.Instance.moneyincome.Text = $"{Util.Convert(character.moneyincome)}/sec";
        if (character.moneyincome > 0)
            SaveUtils.SetUnlockCharacter(character.gender);
    }

    /// <summary>Scrolls the finished exercises out of the way.</summary>
    public void RescrollMax()
    {
        int lastMaxed = exercieItemsDisplay.FindLastIndex(row => row.hasMax);
        if (lastMaxed > 0 && lastMaxed < exercieItemsDisplay.Count - RowsAtEnd)
            scroller.UpdateIndex(lastMaxed);
    }

    public void LoadAnimation()
    {
        isReload = false;

        // The list first loads behind the splash screen and character creation, where neither training nor a tutorial belongs.
        if (!UIMainScreen.Instance.IsRunning)
            return;

        AnnounceSavedExercise();
        this.PostEvent(EventID.OnLoadTutorial);
        this.PostEvent(EventID.OnLoadItemReward);
    }

    public void ReloadAnimation()
    {
        if (isReload)
            AnnounceSavedExercise();
    }

    public void OnCheckUpdateButtonExHandle() => exercieItemsDisplay.ForEach(static row => row.ShowAffordability());

    public void OnCheckUnlockButtonHandle() => exercieItemsDisplay.ForEach(static row => row.FillData());

    public void OnUpgrateTutorialHandle() => ExercieItem?.OnClickUpdate();

    /// <summary>For trying the row's look out: flips it between its normal and its maxed panel.</summary>
    public void ItemClick(int id)
    {
        Log.Info($"Item Click{id}");
        var row = exercieItemsDisplay[id];
        row.ShowPanel(row.normalPanel.Active ? row.maxPanel : row.normalPanel);
    }

    public void Clean()
    {
        exercieItemsDisplay.ForEach(row => row.Owner.Destroy());
        exercieItemsDisplay.Clear();
    }

    protected override void OnCreate()
    {
        intance = this;
        DataManager.OnLoaded += OnDataLoaded;
    }

    protected override void OnDestroy() => DataManager.OnLoaded -= OnDataLoaded;

    protected override void OnActivate()
    {
        this.Listen(EventID.OnUpdateIncome, OnUpdateIncomeHandle);
        this.Listen(EventID.OnCheckButtonUpgrade, OnCheckUpdateButtonExHandle);
        this.Listen(EventID.OnCheckUnlockButton, OnCheckUnlockButtonHandle);
        this.Listen(EventID.OnMaxUpgrade, RescrollMax);
        this.Listen(EventID.OnUpgrateExTutorial, OnUpgrateTutorialHandle, DispatcherType.Late);
        this.Listen(EventID.OnChangeGender, LoadExercise);
        foreach (var change in (EventID[])[EventID.OnChangeSkin, EventID.OnChangHair, EventID.OnChangHairColor, EventID.OnChangeBody])
            this.Listen(change, ShowPictures);
    }

    protected override void OnStart() => Log.Info(Owner.Name);

    private void ShowPictures() => exercieItemsDisplay.ForEach(static row => row.ShowPicture());

    private void OnDataLoaded(GameData gameData) => LoadExercise();

    private void AnnounceSavedExercise()
    {
        if (!UIMainScreen.Instance.ScrollViewDecor.Active)
            this.PostEvent(EventID.OnChangeAnimation, DataManager.CharacterAsset.SavedExercise.ToMessage());
    }
}
