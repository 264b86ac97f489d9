namespace RepsAndRunway.Content;

/// <summary>What stays for the whole run: the managers and every screen. The gym and the stage are loaded on top of it in turn.
/// It holds <see cref="GameUIManager"/>, <see cref="DataManager"/>, <see cref="GameCoreManager"/>, <see cref="GameStatisticsManager"/>,
/// <see cref="LoadGameContent"/>, <see cref="RewardPopups"/> and <see cref="EffectManager"/>.</summary>
public static class BaseScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var shell = new Shell();
        var effects = new ScreenEffects();
        var rewards = new RewardScreens();
        var main = new MainScreen(shell, effects, rewards);
        DecorShop.AddTo(main);
        var creation = CreationScreen.Build();
        var levelUp = LevelUpPopup.Build();
        var mastery = MasteryPopup.Build();
        var offer = OfferPopup.Build();
        var (inGame, result, rank) = (InGameBar.Build(shell.Praise), ResultScreen.Build(), RankBar.Build());
        var contest = new ContestScreens();
        var splash = SplashScreen.Build();

        // Later layers lie over earlier ones. Toasts and settings (Shell) and the ad card (Services) have canvases above this one.
        var canvas = new Canvas("Game canvas")
        {
            Children =
            [
                effects.OverGym,
                new Widget("Screens") { Children = [main.Root, creation] },
                contest.Layer,
                new Widget("Popups")
                {
                    Children =
                    [
                        rewards.Layer, main.Wardrobe.Owner,
                        levelUp.Owner, mastery.Owner, offer.Owner, main.Weight.Owner, main.Offline.Owner,
                    ],
                },
                new Widget("Results") { Children = [rank.Owner, BattlePopup.Build(), inGame.Owner, result.Owner] },
                effects.OverPopups,
                new TutorialScreen(main, rewards, offer).Root,
                new Widget("Covers") { Children = [LoadingOverlay.Build(), splash] },
            ],
        };

        var flow = new GameUIManager
        {
            splashScreen = splash.Animation,
            waitTimeForLoadAd = GameUIManager.LoadingToastSeconds,
            skinRole = creation.Animation,
            mainScreen = main.Rules,
            inGameScreen = inGame,
            gameOverScreen = result,
            uiRank = rank,
            popupLevelUp = levelUp,
            exerciseCompleted = mastery,
            popupAds = offer.anim,
            uiBooter = main.Countdowns,
            uiItemRewardAds = main.PickupLayer,
            uiCatwalk = contest.Hud,
            uIChose = contest.Choice,
            uiVictory = contest.Result,
            o3DView = effects.OverGym,
            Effect = effects.Celebrations,
        };

        return
        [
            new SceneObject("Data") { Components = [new DataManager { loadOnStart = false }] },
            shell.Root,
            ServiceObjects.Build(canvas),
            new SceneObject("Managers")
            {
                Components =
                [
                    new GameStateManager(),
                    new SceneHelper(),
                    new GameCoreManager(),
                    new GameStatisticsManager(),
                    new LoadGameContent(),
                    new RewardPopups(),
                    new EffectManager
                    {
                        effpreb = ScreenEffects.TapMoney,
                        effprebparent = main.TapTexts,
                        effprebEmoji = StageEffects.Emoji,
                    },
                ],
            },
            canvas,

            // Last, because its start loads the save, and all that listens must have started by then.
            new SceneObject("Flow") { Components = [flow] },
        ];
    }
}
