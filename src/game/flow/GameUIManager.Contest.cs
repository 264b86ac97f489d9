/*
 * Shows and hides the contest's stage, item choice and result as events and states arrive.
 * Entering Play opens the stage, and a change to another state closes all three screens. Choice
 * messages open or close the item list in between, and the result appears over the stage while the
 * state is still Play.
 */
namespace RepsAndRunway.Game;

// The screens of the catwalk contest.
public sealed partial class GameUIManager
{
    private void ListenForContest()
    {
        this.Listen<MessagerChoseItemCatwalk>(EventID.OnShowUiChose, OnShowUiChoseHandle);
        this.Listen<bool>(EventID.OnGameCatwalkComplete, OnGameCatwalkCompleteHanlde, DispatcherType.Late);
        this.ListenToState((current, _, _) => ShowContestScreens(current == GameState.Play));
    }

    private void ShowContestScreens(bool shown)
    {
        if (shown)
        {
            uiCatwalk.Show();
            return;
        }

        // The developer keys and buttons can leave a contest at any moment.
        uiCatwalk.Hide();
        uIChose.Abandon();
        uiVictory.Hide();
    }

    private void OnShowUiChoseHandle(MessagerChoseItemCatwalk choice)
    {
        // The same event closes the list, in which case the slot is not read.
        if (!choice.isShow)
        {
            uIChose.Hide();
            return;
        }

        var (catalogue, slot) = (DataManager.CatwalkAsset, choice.typeClother);
        // The items offered depend on the saved body's skin colour, the scores only on the slot.
        var colour = SkinColors.OfBody(DataManager.CharacterAsset.getIdBodySave());
        uIChose.Show();
        uIChose.FillData(slot, catalogue.GetListCatwalkData(slot, colour), catalogue.GetListScoreCatwalk(slot));
    }

    private void OnGameCatwalkCompleteHanlde(bool isWin)
    {
        uiVictory.Show(isWin);
        if (isWin)
            this.CountAchievement(TypeAchie.WinFashionContest);
    }
}
