namespace RepsAndRunway.Game;

/// <summary>
/// Points the way, and blocks nothing, at the two places where the tutorial waits for a level and a newcomer would be lost.
/// </summary>
public sealed class TutorialHints : Component
{
    /// <summary>On the way to the first level-up, while the exercises are in view.</summary>
    public required SceneObject KeepTraining { get; init; }

    /// <summary>With the character who has yet to begin, until the player goes back or trains this one.</summary>
    public required SceneObject WayBack { get; init; }

    protected override void OnUpdate()
    {
        // The overlay stays active for a moment after a lesson; a hint must not wait for that, or a quick player would miss it.
        bool isTeaching = TutorialManager.Instance.uiTutorial.Active && (UITutorial.IsShowing || UITutorial.instance.ignoreClick.Enabled);
        bool isFree = TutorialManager.IsTutorial && TutorialManager.IsGymClear && !isTeaching;
        KeepTraining.Active = isFree && TutorialManager.CurrentLesson == Lesson.Turning && TutorialManager.IsLessonDone
            && DataManager.CharacterAsset.Levelplayer == 0 && UIMainScreen.Instance.curentMenuId == MainTab.Fitness;
        WayBack.Active = isFree && TutorialManager.CurrentLesson >= Lesson.OtherCharacter
            && DataManager.CharacterAsset.countUpgrade == 0 && UIMainScreen.Instance.Gender.IsLive;
    }
}
