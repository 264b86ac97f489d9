namespace RepsAndRunway.Game;

/// <summary>
/// What the managers of quests, achievements and gifts share: a button that appears at a level, a badge, and a popup. A manager
/// belongs on an object that stays active, so that it goes on counting while the main screen is hidden.
/// </summary>
public abstract class RewardFeature : Component
{
    /// <summary>The button's icon, with the states "idle" and "show".</summary>
    public required Animator animIcon { get; init; }

    /// <summary>Levels are configured as the player reads them, which is one more than is stored.</summary>
    protected bool HasReachedUnlockLevel => DataManager.CharacterAsset.Levelplayer >= UnlockLevel - 1;

    protected abstract int UnlockLevel { get; }

    protected abstract TypeDialogTutorial Introduction { get; }

    protected abstract Button Button { get; }

    protected abstract SceneObject Badge { get; }

    protected abstract UIAnimation Popup { get; }

    /// <summary>Once, as soon as the saved game is loaded.</summary>
    protected abstract void Begin();

    /// <summary>Shows or hides the button for the current character.</summary>
    protected abstract void CheckUnlock();

    /// <summary>When the calendar day changes while the game runs, whichever way the clock went.</summary>
    protected virtual void OnDayChanged() { }

    protected override void OnActivate()
    {
        this.Listen<bool>(EventID.OnShowTabDecor, OnDecorRoomShown, DispatcherType.Late);
        this.Listen(EventID.OnChangeGender, CheckUnlock, DispatcherType.Late);
        this.Listen(EventID.OnLevelUpdate, CheckUnlock, DispatcherType.Late);
        this.Listen<TypeDialogTutorial>(EventID.OnShowDialogTutorial, OnIntroduced, DispatcherType.Late);
    }

    protected override void OnStart()
    {
        Button.Active = Badge.Active = false;
        Button.Clicked += () => Popup.Show();
        StartRoutine(BeginWhenLoaded());
    }

    protected void ShowBadge(bool claimable)
    {
        if (Badge.Active == claimable)
            return;
        Badge.Active = claimable;
        animIcon.Play(claimable ? "show" : "idle");
    }

    /// <summary>Closes the popup, which shows the day before.</summary>
    protected void HideOldDay()
    {
        if (Popup.Status != UIAnimStatus.IsHide)
            Popup.Hide();
    }

    private IEnumerator<Wait> BeginWhenLoaded()
    {
        while (DataManager.gameData is null)
            yield return Wait.Frame;
        Begin();
        var day = Time.Now.Date;
        while (true)
        {
            yield return Wait.Frame;
            if (Time.Now.Date == day)
                continue;
            day = Time.Now.Date;
            OnDayChanged();
        }
    }

    private void OnDecorRoomShown(bool shown)
    {
        if (shown)
            Button.Active = false;
        else
            CheckUnlock();
    }

    private void OnIntroduced(TypeDialogTutorial feature)
    {
        if (feature == Introduction)
            Popup.Show();
    }
}
