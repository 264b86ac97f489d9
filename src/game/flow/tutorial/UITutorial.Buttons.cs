namespace RepsAndRunway.Game;

// The panels' buttons lie over the real controls. Each completes its part and asks the real feature to react.
public sealed partial class UITutorial
{
    private const int MostRepeats = 4;

    private readonly LongPress hold = new();
    private int tempCount;

    public void Btn_TabScreen_Click()
    {
        HideNotifi();
        TapGym();
    }

    /// <summary>Earns what a tap on the gym would, for one that the overlay has caught.</summary>
    public void TapGym()
    {
        SoundManager.Play("Tab_idle");
        AnimatorHelper.PostTap(this);
    }

    /// <summary>The release of a hold that has been buying has completed the part already, and is no click.</summary>
    public void Btn_Upgrate_Exercies_Click()
    {
        if (IsShowing)
            Complete(EventID.OnUpgrateExTutorial);
    }

    public void EventPointerDown() => hold.Begin();

    public void EventPointerUp()
    {
        hold.End();
        if (hold.isLongClick && IsShowing)
            HideNotifi();
    }

    public void Btn_Tab_Upgrate_Click() => Complete(EventID.OnTabUpgrateClick);

    public void Btn_Upgrate_Activity_Click() => Complete(EventID.OnUpgrateActivityClick);

    public void Btn_Tab_Fitness_Click() => Complete(EventID.OnTabFitnessClick);

    public void Btn_ChangeGender_Click() => Complete(EventID.OnTutorialChangeGender);

    public void Btn_Tab_Decor_Click() => Complete(EventID.OnShowTabDecorTutorialClick);

    public void Btn_BuyDecor_Click() => Complete(EventID.OnTutorialBuyDecor);

    public void Btn_BackGym_Click() => Complete(EventID.OnBackMenuDecorClick);

    public void Btn_OnlineGitf_Click() => Complete(EventID.OnShowDialogTutorial, TypeDialogTutorial.OnlineGift);

    public void Btn_DailyQuest_Click() => Complete(EventID.OnShowDialogTutorial, TypeDialogTutorial.DailyQuest);

    public void Btn_Archivement_Click() => Complete(EventID.OnShowDialogTutorial, TypeDialogTutorial.Achievement);

    public void Btn_DailyReward_Click() => Complete(EventID.OnShowDialogTutorial, TypeDialogTutorial.DailyReward);

    public void Btn_Tab_Catwalk_Click() => Complete(EventID.OnTabCatwalkClick);

    protected override void OnUpdate()
    {
        if (tempCount >= MostRepeats || !hold.Tick())
            return;

        tempCount++;
        this.PostEvent(EventID.OnUpgrateExTutorial);
    }

    private void Complete(EventID request, object? payload = null)
    {
        HideNotifi();
        this.PostEvent(request, payload);
    }
}
