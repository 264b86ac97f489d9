namespace RepsAndRunway.Content;

/// <summary>What stays for the whole run: the managers and every screen. The gym and the stage are loaded on top of it in turn.
/// It holds <see cref="GameUIManager"/>, <see cref="DataManager"/>, <see cref="GameCoreManager"/>, <see cref="GameStatisticsManager"/>,
/// <see cref="LoadGameContent"/>, <see cref="RewardPopups"/> and <see cref="EffectManager"/>.</summary>
public sealed class BaseScene
{
    private readonly Shell shell = new();
    private readonly ScreenFrame splash = SplashScreen.Build();

    /// <summary>What the first frame shows: the splash, with the shell that moves it and loads the language.</summary>
    public IEnumerable<SceneObject> BuildFront() =>
    [
        shell.Root,
        new Canvas("Splash canvas") { Order = SplashScreen.CanvasOrder, Children = [splash] },
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new BaseScene();
        return [.. scene.BuildFront(), .. scene.BuildRest()];
    }

    /// <summary>All that the splash covers.</summary>
    public IEnumerable<SceneObject> BuildRest()
    {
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

        // Later layers lie over earlier ones. The splash, toasts and settings (Shell) and the ad card (Services) have canvases above.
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
                new Widget("Covers") { Children = [LoadingOverlay.Build()] },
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
