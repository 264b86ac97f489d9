/*
 * Holds the rules that the game must keep while the monkey plays, and throws with a description of
 * the screen when one is broken. The constructor starts listening to the log and the music, so it
 * must run before the first frame that is to be watched. Check then looks at what has gathered
 * since, and at the balances, texts and popups of the moment. WayHome uses Require for its own
 * rules.
 */
using System.Collections.Concurrent;

namespace RepsAndRunway.Playtest;

/// <summary>What must hold after every move. A logged exception needs no check here, for it fails any run.</summary>
internal sealed class Watchdog
{
    /// <summary>The errors that the monkey brings about itself.</summary>
    private static readonly string[] ExpectedErrors = ["OnLoadFailed"];

    private static readonly string[] UndefinedNumbers = ["NaN", "Infinity", "∞"];

    /// <summary>
    /// A concurrent queue, so that a line logged on another thread can be added while Check reads.
    /// </summary>
    private readonly ConcurrentQueue<string> errors = [];
    private readonly MusicWatch music;

    public Watchdog(Player player)
    {
        music = new MusicWatch(player);
        Log.Written += (kind, line) =>
        {
            if (kind == LogKind.Error && !ExpectedErrors.Any(line.Contains))
                errors.Enqueue(line);
        };
    }

    /// <summary>
    /// Needs a loaded DataManager, as both characters come from its instance.
    /// </summary>
    public static CharacterAsset[] Characters => [DataManager.instance!.characterAsset, DataManager.instance.characterAssetBoy];

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException($"{otherwise} The state is {GameStateManager.CurrentState}. {Sight.Describe()}");
    }

    public void Check()
    {
        Require(!errors.TryDequeue(out string? error), $"The game logged an error: {error}.");
        Require(music.HushSeconds <= MusicWatch.LongestHush, $"The music has been silent for {music.HushSeconds:0.#} s.");
        // Both characters must show the same diamonds: 5 and 5 leave one distinct value, 5 and 6
        // leave two and fail.
        Require(Characters.DistinctBy(character => character.diamond).Count() == 1, "The characters' diamonds differ.");
        Array.ForEach(Characters, CheckBalances);
        Require(!Sight.Texts().Any(text => UndefinedNumbers.Any(text.Contains)), "An undefined number is on screen.");

        // The message popup is left out, so it alone may lie over another popup or over the
        // contest.
        var popups = UIManager.listPopup.FindAll(popup => popup.Status == UIAnimStatus.IsShow && popup != PopupMes.instance!.anim);
        string names = string.Join(", ", popups.Select(popup => popup.Owner.Name));
        Require(popups.Count <= 1, $"These popups lie over each other: {names}.");
        Require(popups.Count == 0 || GameStateManager.CurrentState != GameState.Play, $"The popup {names} lies over the contest.");
    }

    private static void CheckBalances(CharacterAsset character)
    {
        (string Name, double Value)[] balances =
        [
            ("money", character.money), ("income", character.moneyincome), ("diamonds", character.diamond),
            ("weight", character.weightSave), ("coins", DataManager.UserData!.totalCoin),
        ];
        // Zero is allowed; NaN, infinities and anything negative fail.
        foreach (var (name, value) in balances)
            Require(double.IsFinite(value) && value >= 0, $"The {name} of the {character.gender} came to {value}.");
        // The stored level must equal the number of passed entries in the level list.
        Require(character.Levelplayer == character.PlayerLevelList.Count(level => level.IsPassed), "The level is miscounted.");
    }
}
