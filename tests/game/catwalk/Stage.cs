namespace RepsAndRunway.Tests;

/// <summary>What the tests of the contest keep asking for.</summary>
internal static class Stage
{
    public const int Level = 30;

    public static CharacterCatWalk You => CatwalkManager.CharPlayer;

    public static CharacterCatWalk Rival => CatwalkManager.CharBot;

    public static GameConfig Config => DataManager.GameConfig;

    /// <summary>Plays from the contest's start button.</summary>
    public static void Play(Action<Player> script, Gender gender = Gender.Girl) => Sandbox.PlayOnce(player =>
    {
        player.GoOnStage(gender);
        script(player);
    });

    public static void GoOnStage(this Player player, Gender gender = Gender.Girl)
    {
        player.FrameSeconds = 1 / 30f;
        player.SetCareer(Level, gender);
        player.EnterGym();
        player.EnterContest();
    }

    public static void Post(EventID id, object? payload = null) => CatwalkManager.Instance.PostEvent(id, payload);

    /// <summary>Opens a choice as a board would, without the walk.</summary>
    public static List<CatwalkData> Offer(TypeClotherCatwalk slot)
    {
        Contests.Choice.Abandon();
        Post(EventID.OnShowUiChose, new MessagerChoseItemCatwalk { typeClother = slot, isShow = true });
        return [.. Contests.Choice.itemChooses.Select(button => button.catwalkData).OfType<CatwalkData>()];
    }
}
