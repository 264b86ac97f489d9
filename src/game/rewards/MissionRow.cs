/*
 * Carries the shared flow of a mission row, while subclasses supply the drawing, the paid check
 * and the payment. FillData stores the data and LoadData passes it to Show, which is to call
 * ShowMission; that sets isCompleteMission, on which the claim button depends.
 */
namespace RepsAndRunway.Game;

/// <summary>A row of the quests or of the achievements: a count to reach, and a button that pays once it is reached.</summary>
public abstract class MissionRow<TData> : Component
    where TData : SaveData
{
    public event Action? Paid;

    public required MissionRowView view { get; init; }

    /// <summary>The target is reached.</summary>
    public bool isCompleteMission { get; private set; }

    protected TData? data { get; private set; }

    public void FillData(TData data)
    {
        this.data = data;
        LoadData();
    }

    public void LoadData()
    {
        if (data is not null)
            Show(data);
    }

    public void Btn_Claim_Click()
    {
        if (data is null || !isCompleteMission || IsPaid(data))
            return;
        // The order matters: the payment precedes the save, and the row is redrawn before Paid
        // tells its subscribers.
        Pay(data);
        DataManager.SaveClaim();
        LoadData();
        Paid?.Invoke();
    }

    protected abstract void Show(TData data);

    protected abstract bool IsPaid(TData data);

    protected abstract void Pay(TData data);

    protected override void OnCreate() => view.bgrButton.Clicked += Btn_Claim_Click;

    /// <summary>
    /// Catches up with progress made while the row was inactive; before the first FillData it draws
    /// nothing.
    /// </summary>
    protected override void OnActivate() => LoadData();

    protected void ShowMission(string? name, Sprite picture, int progress, int mission, Func<string, string>? finishName = null)
    {
        // Capped at the target, so 12 of 10 reads "10/10" with a full bar, and equality means
        // reached.
        int countMission = Math.Min(progress, mission);
        isCompleteMission = countMission == mission;
        view.txtName.Localize(name ?? "", finishName);
        view.txtNameComplete.Localize(name ?? "", finishName);
        view.icon.Sprite = picture;
        view.txtMision.Text = $"{countMission}/{mission}";
        view.imgFill.Fill = (float)countMission / mission;
        view.bgrButton.Sprite = isCompleteMission ? view.spShow : view.spLock;
    }
}
