/*
 * Walks one level 15 career through the daily reward, the gifts, the quests and the achievements,
 * and gathers the screens on one sheet. Shoot owns the sheet and passes its local Add to the
 * helpers as a delegate, so that they need only a caption. Each helper opens its popup from the
 * gym, and all but the last close it again, because the next one presses a button there.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The daily reward, the quests, the achievements and the gifts: locked, ready and claimed.</summary>
internal sealed class RewardsPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox)
    {
        sandbox.SaveCareer(level: 15);
        sandbox.Play(player =>
        {
            Util.Dayreward = 2;
            player.EnterGym();
            var sheet = new ContactSheet(player, columns: 4, 450, 800);
            void Add(string caption)
            {
                // Lets popups and flying rewards come to rest before the picture.
                player.Wait(2.5f);
                sheet.AddScreen(caption);
            }

            ShootDailyReward(player, Add);
            ShootGifts(player, Add);
            ShootMissions(player, Add);
            sheet.Save("rewards");
        });
    }

    private static void ShootDailyReward(Player player, Action<string> shoot)
    {
        player.Press("Daily reward");
        shoot("daily, ready");
        player.Press("Claim daily reward");
        player.Wait(3);
        UIMainScreen.Instance.PostEvent(EventID.OnShowDialogTutorial, TypeDialogTutorial.DailyReward);
        shoot("daily, claimed");
        player.Press("Close Daily reward");
    }

    private static void ShootGifts(Player player, Action<string> shoot)
    {
        player.Press("Gifts");
        shoot("gifts, locked");
        // The online time is raised to what each gift needs, times 60, so a gift of 5 is given
        // 300. Each gift is claimed before the next is made ready, so the picture after the loop
        // has them all claimed; only the one with day 1 is photographed while ready.
        foreach (var gift in DataManager.OnlineAsset.list)
        {
            Prefs.SetInt("TimeOnline", gift.timeOnline * 60);
            player.Wait(3);
            if (gift.day == 1)
                shoot("gifts, ready");
            player.Press("Claim gift");
        }

        shoot("gifts, claimed");
        player.Press("Close Gifts");
    }

    /// <summary>The first row of each list is claimed, the second ready, and the others on their way.</summary>
    private static void ShootMissions(Player player, Action<string> shoot)
    {
        // The first two quests get their full target and the others 0. Pressing the first row
        // later leaves the second ready.
        foreach (var (row, quest) in DataManager.DailyQuestAsset.list.Index())
            DailyQuestManager.UpgradeMissionDailyQuest(quest.type, row < 2 ? quest.mission : 0);
        // The first achievement gets the target of its last stage and the second that of its last
        // but one, so the second needs at least two stages. Later rows get 0 and never look up a
        // stage.
        foreach (var (row, achievement) in DataManager.AchievementAsset.list.Index())
            AchievementManager.UpgradeMissionAchive(achievement.typeAchie, row < 2 ? achievement.missionAchis[^(row + 1)].mission : 0);
        // The progress was written behind the popups' backs, so the notifications are checked
        // again before the buttons are photographed.
        DailyQuestManager.Instance!.CheckNotifi();
        AchievementManager.Instance!.CheckNotifi();
        shoot("buttons");

        player.Press("Quests");
        player.Press(Scenes.FindLive<ItemDailyQuest>().First().view.bgrButton);
        shoot("quests");
        player.Press("Close Quests");

        player.Press("Achievements");
        var rows = Scenes.FindLive<ItemAchie>().ToList();
        // One press claims one stage, so the first row is pressed until it shows as complete. The
        // loop ends only if its progress covers the last stage, as set above.
        while (!rows[0].view.objComplete.Active)
            player.Press(rows[0].view.bgrButton);
        player.Press(rows[1].view.bgrButton);
        shoot("achievements");
    }
}
