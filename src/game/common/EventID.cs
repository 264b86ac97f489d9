namespace RepsAndRunway.Game;

/// <summary>What travels on the event bus. The comment after an id names its payload; the others carry none.</summary>
public enum EventID
{
    // State machine, animator, character look, upgrades, booster offers and rewards, level
    None = 0,
    OnFSMStateEnter = 1, // the entered state
    OnFSMStateUpdate = 2, // MessageFSMUpdate
    OnFSMStateExit = 3, // the left state
    OnAnimatorTrigger = 4, // MessageAnimator
    OnChangeSkin = 5, // ClotherParam
    OnChangHair = 6, // int: hair id
    OnInit = 7, // the contestant
    OnChangeAnimation = 8, // MessagerExercie
    OnCheckButtonUpgrade = 10, // double: money
    OnCheckUnlockButton = 11,
    OnChangHairColor = 12, // int: colour id
    OnSelectSkin = 13,
    OnSelectHair = 14,
    OnSelectHairColor = 15,
    OnSeletedItemSkin = 16,
    OnAdsAutoTab = 17,
    OnAdsx2Money = 18,
    OnAdsIncome300 = 19,
    OnAdsTienVang = 20,
    OnPopUpAdsShow = 21,
    OnCompleteRewardAuto = 22, // int: seconds
    OnCompleteRewardx2Money = 23, // int: seconds
    OnCompleteRewardIncome300 = 24,
    OnCompleteRewardTienVang = 25,
    OnLevelUp = 26,
    OnClameRewardLevelUp = 27, // int: reward
    OnUpdateLevelCharacter = 28,
    OnBodyChangle = 30,
    OnBoostersResumed = 31,

    // Gym
    OnShowFxText = 1000, // MessagerFxText
    OnChangeWeight = 1001,
    OnBooter = 1002, // Booter
    OnUpgradeEvent = 1003,
    OnTapScreen = 1004,

    // Catwalk contest
    OnStartMoveCatwalk = 2000,
    OnCatwalk = 2001, // the contestant
    OnChangeCameraCatwalk = 2002, // CamChange
    OnAttack = 2003, // the contestant
    OnDeath = 2004, // the contestant
    OnShowUiChose = 2005, // MessagerChoseItemCatwalk
    OnHideObject = 2006, // TypeClotherCatwalk
    OnBeginCatwalk = 2007,
    OnCompleteCatwalk = 2008, // the contestant
    OnUseItem = 2009, // MessagerItemChoose
    OnBotUseItem = 2010,
    OnMarkScore = 2011, // the contestant
    OnGameCatwalkComplete = 2012, // bool: player won
    OnAllCatwalkComplete = 2013,
    OnAddScoreProcess = 2014, // MessagerEventAnim
    OnShowAnimBoard = 2015, // the scene object touched
    OnShowFxEmoji = 2016, // MessagerFxEmoji

    // Tutorial and reward items
    OnLoadTutorial = 2017,
    OnUpgrateExTutorial = 2018,
    OnTabUpgrateClick = 2019,
    OnUpgrateActivityClick = 2020,
    OnTabFitnessClick = 2021,
    OnBoosterAutotapClick = 2022,
    OnNextTutorial = 2023,
    OnTabCatwalkClick = 2024,
    OnEndTutorial = 2025,
    OnRewardItemTutorial = 2026, // Booter
    OnShowTutorial = 2027, // int: tutorial step
    OnShowTutorial_Levelup_Booter = 2028,
    OnLoadItemReward = 2029,
    OnUseItemRewardAds = 2031, // TypeRewardVideoAd
    OnCompleteMovePath = 2032,
    OnStopAllItemReward = 2033,
    OnTutorialChangeGender = 2034,
    OnTutorialBuyDecor = 2035,
    OnCompleteTutorialDrag = 2036,

    // Upgrades, level, income, body, gender, attribution
    OnMaxUpgrade = 3001,
    OnLevelUpdate = 3002, // the level-up popup
    OnShowPopupSkinWhenLevelUp = 3003,
    OnChangeGender = 4003, // the gender switch, or none
    OnUpdateIncome = 9000,
    UpdateActivityTap = 9001,
    OnChangeBody = 9002, // int: body id
    OnSendEventTenjin = 9003,

    // Decor
    OnTabDecorClick = 5000, // TypeDecor
    OnBuyItemDecor = 5001, // DecorData
    OnShowTabDecor = 5002, // bool: room shown
    OnLoadDecorRoom = 5003,
    OnUpdateDiamon = 5004,
    OnBackMenuDecorClick = 5005,
    OnShowTutorialTabDecor = 5006,
    OnShowTabDecorTutorialClick = 5007,
    OnShowDialogTutorial = 5008, // TypeDialogTutorial

    // Daily reward, online gifts, income percent
    OnClaimDailyReward = 6000, // bool: doubled
    OnClaimItemDaily = 6001,
    OnCheckDailyReward = 6002,
    OnClaimOnlineReward = 6003, // bool: doubled
    OnCompleteOnline = 6004, // OnlineData
    OnUpdateTimeOnline = 6005,
    OnLoadNextItemOnline = 6006,
    OnCompleteRewardOnline = 6007,
    OnChangPercentIncome = 6008, // float: percent

    // Achievements and daily quests
    OnUpgradeAchie = 7000, // MessagerAchive
    OnClaimAchie = 7001,
    OnUpgradeDailyQuest = 7002, // MessagerDailyQuest
    OnClaimDailyQuest = 7003,
}
