/*
 * Runs the change of scenes as a routine on the current instance: state to Init, overlay up,
 * progress creeping, music out, play scene in, and Ready at the end. Each wait holds back the step
 * after it, so the swap starts only once the overlay covers the gym. ShowError stands apart and
 * puts a failed download into words.
 */
namespace RepsAndRunway.Game;

/// <summary>Swaps the gym for the contest's stage behind the loading overlay.</summary>
public sealed class LoadGameContent : Component
{
    private const float ProgressBeforeLoad = .1f, MusicOutSeconds = .25f;

    public static LoadGameContent? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<LoadGameContent?> InstanceSlot = new();

    public IReadOnlyList<string> tips { get; init; } =
        ["[TIP] Sneaky Sneaky!!!", "[TIP] Be careful, you're mine!!!", "[TIP] Impostor is coming!!!"];

    public string randomTip => Dice.Pick(tips);

    /// <summary>
    /// Without an instance nothing starts, and the caller is not told.
    /// </summary>
    public static void PrepairDataToPlay() => instance?.StartRoutine(DoPrepairDataToPlay());

    public static void ShowError(FileStatus status)
    {
        string firstTime = LocalizedManager.Key("base_DownloadFirstTime") + "\n\n";
        string message = status switch
        {
            FileStatus.NoInternet => firstTime + LocalizedManager.Key("base_PleaseCheckYourInternetConnection"),
            FileStatus.TimeOut => firstTime + LocalizedManager.Key("base_DownloadTimeOut"),
            _ => $"{LocalizedManager.Key("base_SomethingWrongs")}\n ERROR #{status}",
        };
        PopupMes.Show("Oops...!", message, "Ok", null, "Cancel", null, canHideOnHardwareButton: true);
    }

    protected override void OnCreate() => instance = this;

    private static IEnumerator<Wait> DoPrepairDataToPlay()
    {
        GameStateManager.Init();
        UILoadGame.Init(show: true);
        string status = LocalizedManager.Key("base_Loading") + LocalizedManager.Key("base_PleaseWait");
        // Steps of .03 from 0 pass the goal on the fourth, so this stage ends at .12.
        yield return Wait.For(UILoadGame.CreepTo(ProgressBeforeLoad, status));
        yield return Wait.For(UILoadGame.Covering());

        MusicManager.Stop(null, pitch: false, MusicOutSeconds);
        yield return Wait.For(SceneHelper.DoLoadPlayScene());
        // Ready must wait for both, the loaded scene and the screen that has made its scenes.
        yield return Wait.Until(() => SceneHelper.isLoaded && App.Host.Screen.HasMadeScenes);
        UIToast.Hide();
        GameStateManager.Ready(new MessageGSReady());
    }
}
