namespace RepsAndRunway.Playtest;

/// <summary>Short cuts into the game, for runs that are about something later than its beginning.</summary>
public static class Careers
{
    private const int Diamonds = 100, UpgradesAffordable = 20;

    /// <summary>Sits through the splash screen, confirms character creation if it comes, and waits until the gym has settled.</summary>
    public static void EnterGym(this Player player, bool skipTutorial = true)
    {
        if (skipTutorial)
            TutorialManager.IsTutorial = false;

        var splash = GameUIManager.instance!.splashScreen!;
        player.WaitUntil(() => !splash.Owner.Active, what: "the splash screen to go");
        if (!DataManager.CharacterAsset.isRole)
            player.Press("ButtonOK");
        player.WaitUntil(() => UIMainScreen.Instance.Status == UIAnimStatus.IsShow, what: "the main screen");
        player.Wait(.6f);
    }

    /// <summary>Leaves a save of such a career as <see cref="SetCareer"/> makes. The next run on the sandbox continues from it.</summary>
    public static void SaveCareer(this Sandbox sandbox, int level, Gender gender = Gender.Girl, int upgradesShort = 0) =>
        sandbox.Play(player => player.SetCareer(level, gender, upgradesShort));

    /// <summary>
    /// At the start of a run, makes the player one who is past the tutorial and has just reached a level by always buying the cheapest
    /// upgrade, with some money and diamonds in hand.
    /// </summary>
    /// <param name="player">Still at the splash screen.</param>
    /// <param name="level">As the level bar shows it.</param>
    /// <param name="gender">The character to advance, who is also left as the chosen one.</param>
    /// <param name="upgradesShort">Stops this many upgrades before the level instead: 1 makes the next purchase reach it.</param>
    public static void SetCareer(this Player player, int level, Gender gender = Gender.Girl, int upgradesShort = 0) =>
        player.Advance(gender, character => character.PlayerLevelList.Take(level - 1).Sum(each => each.ruleLevelPass) - upgradesShort);

    /// <summary>Like <see cref="SetCareer"/>, with every exercise mastered.</summary>
    public static void FinishCareer(this Player player, Gender gender = Gender.Girl) =>
        player.Advance(gender, character => character.exercieList.Sum(exercise => exercise.upgradeCode.Count - 1));

    private static void Advance(this Player player, Gender gender, Func<CharacterAsset, int> upgradesOf)
    {
        SaveUtils.SaveGender = (int)gender;
        TutorialManager.IsTutorial = false;
        player.Step();
        DataManager.SetRole();
        DataManager.AddDiamond(Diamonds);

        var character = DataManager.CharacterAsset;
        int upgrades = upgradesOf(character);
        while (character.countUpgrade < upgrades)
            Train(character);

        character.Levelplayer = character.PlayerLevelList.Count(each => each.IsPassed);
        character.unlockTabs.ForEach(tab => tab.isUnlock |= character.Levelplayer >= tab.levelUnlock - 1);
        character.money = UpgradesAffordable * PriceOf(Cheapest(character) ?? character.SavedExercise);
        DataManager.CheckLevelMaxUnlockInter();
        GameCoreManager.instance!.PostEvent(EventID.OnUpdateLevelCharacter);
    }

    /// <summary>
    /// At the start of a run, makes the player one who has just come to a step of the tutorial, at the level it waits for.
    /// </summary>
    public static void SetLesson(this Player player, Lesson lesson, Gender gender = Gender.Girl)
    {
        SaveUtils.SaveGender = (int)gender;
        player.Step();
        if (lesson > Lesson.Exercise)
        {
            // One upgrade into the level, as if the lesson about exercises had just bought it.
            int level = Enum.GetValues<Lesson>().Where(each => each <= lesson).Max(each => each.Level);
            player.SetCareer(level, gender, upgradesShort: -1);
        }

        (TutorialManager.IsTutorial, TutorialManager.TutorialStep, TutorialManager.StepCurrent) = (true, (int)lesson, 0);
    }

    /// <summary>Owns and puts in use a tone, an outfit, a hair style and a colour, and shows them if the character is in play.</summary>
    public static void Wear(this CharacterAsset character, Look look)
    {
        static void Choose(List<Clother> items, int id) =>
            items.ForEach(item => (item.isUse, item.isUnlock) = (item.id == id, item.isUnlock || item.id == id));
        Choose(character.bodysList, look.Tone);
        Choose(character.skinsList, look.Outfit);
        Choose(character.hairStyles, look.Hair);
        Choose(character.hairColors, look.HairColour);
        if (character != DataManager.CharacterAsset)
            return;

        var game = GameCoreManager.instance!;
        game.PostEvent(EventID.OnChangeSkin, new ClotherParam(look.Tone, look.Outfit));
        game.PostEvent(EventID.OnChangHair, look.Hair);
        game.PostEvent(EventID.OnChangHairColor, look.HairColour);
    }

    private static double PriceOf(Exercie exercise) => exercise.upgradeCode[exercise.levelUpgrade];

    private static Exercie? Cheapest(CharacterAsset character) =>
        character.exercieList.Where(exercise => !exercise.IsMaxed && character.CheckUnlock(exercise.id)).MinBy(PriceOf);

    private static void Train(CharacterAsset character)
    {
        var exercise = Cheapest(character)!;
        exercise.levelUpgrade++;
        character.countUpgrade++;
        character.idExecireSave = exercise.id;
        character.countWin = Math.Max(character.countWin, character.levelWinFastion[exercise.id]);
        character.GetCurrentWeight()?.countUpgrade += 1;
        character.UpdateWeightSave();
        if (character.GetCurrentLevel() is { } level && ++level.countInLevel == level.ruleLevelPass)
            character.oldWeight = character.newWeight = character.weightSave;
    }
}
