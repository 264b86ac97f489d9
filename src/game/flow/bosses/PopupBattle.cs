/*
 * Fills itself from the player's level and rank each time it starts to show, and loads the game on
 * a press of the play button. OnCreate wires both once, while FillData reads the shared data
 * afresh, so a level gained between two showings is seen.
 */
namespace RepsAndRunway.Game;

/// <summary>Presents the next boss, and starts the game against it.</summary>
public sealed class PopupBattle : Component
{
    public required Button playBtn { get; init; }

    public required Label txtName { get; init; }

    public required Label txtReward { get; init; }

    public required Label txtHealth { get; init; }

    public required Label txtDamage { get; init; }

    public required Image imgAvatar { get; init; }

    public required UIAnimation anim { get; init; }

    public void FillData()
    {
        var (user, config, boss) = (DataManager.UserData!, DataManager.GameConfig, DataManager.CurrentBossInfo);
        playBtn.Interactable = true;
        txtName.Localize(boss?.name ?? "", name => name.ToUpperInvariant());
        imgAvatar.Sprite = boss?.thumb;
        txtReward.Text = $"{config.GetBossBonusByLevel(user.level, user.rank)}";
        txtHealth.Text = $"{config.GetBossHealthByLevel(user.level, user.rank)}";
        txtDamage.Text = $"{config.GetBossDamageByLevel(user.level, user.rank)}";
    }

    protected override void OnCreate()
    {
        anim.OnShowStarted += FillData;
        playBtn.Clicked += () =>
        {
            // Off before the load begins, so that a second press cannot start another; FillData
            // turns it on again.
            playBtn.Interactable = false;
            GameStateManager.LoadGame();
        };
    }
}
