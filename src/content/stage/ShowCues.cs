/*
 * Turns the contest's events into sounds, camera flashes and confetti. Build makes the particle
 * systems, passes them to the component and also hangs them under the same scene object, so that
 * what the component sets off is what the scene shows. OnActivate subscribes to the events, and
 * the handlers either play a sound directly or go through Cheer, which adds a storm of flashes to
 * the applause.
 */
namespace RepsAndRunway.Content;

/// <summary>How the hall answers the contest: applause, sound effects, a storm of flashes and confetti.</summary>
internal sealed class ShowCues(ParticleSystem[] flashes, ParticleSystem confetti) : Component
{
    private const int CrowdTakes = 3;
    private const float StormSeconds = 3, StormGap = .06f;

    public static SceneObject Build()
    {
        ParticleSystem[] flashes = [StageEffects.Flashes(side: -1), StageEffects.Flashes(side: 1)];
        var confetti = StageEffects.Confetti();
        return new SceneObject("Cues") { Components = [new ShowCues(flashes, confetti)], Children = [.. flashes, confetti] };
    }

    protected override void OnActivate()
    {
        this.Listen(EventID.OnStartMoveCatwalk, Cheer);
        this.Listen(EventID.OnShowAnimBoard, () => SoundManager.Play("sfx_popup"));
        this.Listen<MessagerItemChoose>(EventID.OnUseItem, OnPick);
        this.Listen(EventID.OnMarkScore, Cheer);
        this.Listen(EventID.OnAddScoreProcess, () => SoundManager.Play("sfx_mark"));
        this.Listen(EventID.OnDeath, OnKick);
        this.Listen<CamChange>(EventID.OnChangeCameraCatwalk, OnShotChanged);
        this.Listen<bool>(EventID.OnGameCatwalkComplete, won => SoundManager.Play(won ? "sfx_score_best" : "sfx_lose"));
    }

    /// <summary>
    /// The upper bound is one past the last take, so the names end in _01 to _03.
    /// </summary>
    private static void PlayCrowd(string sound) => SoundManager.Play($"sfx_crowd_{sound}_0{Dice.Range(1, CrowdTakes + 1)}");

    private static void OnPick(MessagerItemChoose pick)
    {
        // The rival's picks raise the same event, but stay silent.
        if (!pick.characterCatWalk.isBOT)
            SoundManager.Play("sfx_sparkle");
    }

    private static void OnKick()
    {
        SoundManager.Play("sfx_kick");
        PlayCrowd("oohs");
    }

    /// <summary>
    /// Runs for each change of shot, but only the winner's shot brings confetti and a cheer.
    /// </summary>
    private void OnShotChanged(CamChange shot)
    {
        if (shot != CamChange.CamWin)
            return;
        confetti.Play();
        Cheer();
    }

    /// <summary>
    /// Each call starts a storm of its own, so cheers less than three seconds apart overlap and
    /// flash more densely.
    /// </summary>
    private void Cheer()
    {
        PlayCrowd("applause");
        StartRoutine(FlashStorm());
    }

    private IEnumerator<Wait> FlashStorm()
    {
        // Counts the gaps asked for, not the time that really passed: 3 / .06 makes about 50
        // rounds, with one flash on either side in each.
        for (float seconds = 0; seconds < StormSeconds; seconds += StormGap)
        {
            foreach (var side in flashes)
                side.Emit(1);
            yield return Wait.Seconds(StormGap);
        }
    }
}
