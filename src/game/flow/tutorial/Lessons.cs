namespace RepsAndRunway.Game;

public static class Lessons
{
    extension(Lesson lesson)
    {
        /// <summary>A booster flies in, and is then handed out in its offer popup.</summary>
        public bool IsBooster => lesson is Lesson.AutoTap or Lesson.InstantMoney or Lesson.DoubleIncome;

        public int Parts => lesson switch
        {
            Lesson.Upgrades or Lesson.Decor => 3,
            Lesson.Exercise or Lesson.AutoTap or Lesson.InstantMoney or Lesson.DoubleIncome => 2,
            _ => 1,
        };

        /// <summary>The level, as the player reads it, for which the lesson waits.</summary>
        public int Level => lesson switch
        {
            Lesson.Upgrades => 2,
            Lesson.Gifts => DataManager.GameConfig.lvOnlineGift,
            Lesson.AutoTap => 4,
            Lesson.InstantMoney => 5,
            Lesson.OtherCharacter => 8,
            Lesson.DoubleIncome => 9,
            Lesson.Decor => 10,
            Lesson.Quests => DataManager.GameConfig.lvUnlockDailyQuest,
            Lesson.Achievements => DataManager.GameConfig.lvUnlockAchie,
            Lesson.DailyReward => DataManager.GameConfig.lvUnlockDaily,
            Lesson.Catwalk => DataManager.GameConfig.lvUnlockCatwalk,
            _ => 1,
        };
    }
}
