/*
 * Checks the contestants themselves: their timed states and delayed calls, the rival's body level,
 * and the look it keeps during a contest. Most tests enter the stage through Play and then act on
 * You and Rival, while the last one creates a bare model to see it fail.
 */
using static RepsAndRunway.Tests.Stage;

namespace RepsAndRunway.Tests;

public class CharacterTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(.45, 6)]
    public void A_timed_state_is_done_once_when_the_frames_before_have_filled_its_time(float seconds, int doneInFrame) => Play(player =>
    {
        player.FrameSeconds = .1f;
        List<long> done = [];
        long start = Time.Frame;
        // At .1 seconds a frame, .45 seconds are filled after five frames, so the state is done in
        // the sixth. The ten steps run past that point to expose a second call.
        You.fsm.ChangeState(new TimerFiniteState(You, You.fsm, seconds) { OnDone = () => done.Add(Time.Frame - start) });
        player.Step(10);

        Assert.Equal([doneInFrame], done);
    });

    [Fact]
    public void A_rivals_level_stays_within_its_bodies_and_a_run_of_good_draws_is_cut_short() => Play(_ =>
    {
        // This rate makes the draws come out good, so the (false, otherwise) entry expected below
        // stems from the cut after a run.
        Config.winRatePlayer = -1;
        // A good draw puts the rival one level above the given one and any other one below, held
        // within 0 and 4: level 4 gives 4 or 3.
        foreach (var (level, onGoodDraw, otherwise) in ((int, int, int)[])[(0, 1, 0), (2, 3, 1), (4, 4, 3)])
        {
            HashSet<(bool, int)> draws = [];
            for (int draw = 0; draw < Config.NumCatwalkWin; draw++)
            {
                Rival.ChangeMuscleBody(level);
                draws.Add((Rival.isWin, Rival.lvMucleBody));
            }

            Assert.Equal([(true, onGoodDraw), (false, otherwise)], draws);
        }
    });

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void A_rival_keeps_its_tone_and_hair_through_a_whole_contest(Gender gender) => Play(player =>
    {
        (int Tone, Texture? Hair, string Name) LookOfRival()
        {
            var figure = Rival.Owner.FindAll<Figure>().Single();
            var outfits = Enumerable.Range(0, DataManager.CatwalkAsset.typeOutfit.Length);
            // The tone is found by matching the skin's texture against the paint of every outfit,
            // because the outfit changes during the contest. Single also fails if two tones share
            // a texture.
            int tone = Enumerable.Range(0, Looks.Tones)
                .Single(tone => outfits.Any(outfit => Fashion.OutfitPaint(gender, tone, outfit) == figure.Skin.Diffuse));
            return (tone, figure.Hairs.Single(hair => hair.Active).Material.Diffuse, UiCatwalk.Instance.infoBot.txtName.Text);
        }

        HashSet<int> tones = [];
        for (int contest = 0; contest < 4; contest++)
        {
            player.Wait(1.2f);
            var first = LookOfRival();
            player.PlayContest();
            Assert.Equal(first, LookOfRival());
            tones.Add(first.Tone);
            player.LeaveContest();
            player.EnterContest();
        }

        Assert.True(tones.Count > 1, "The rivals all had one tone.");
    }, gender);

    [Fact]
    public void A_delayed_call_replaces_the_one_before() => Play(player =>
    {
        List<string> calls = [];
        You.DelayCall(.5f, () => calls.Add("first"));
        You.DelayCall(0, () => calls.Add("second"));
        // Even a delay of 0 does not call at once. The first call would fall due within the wait
        // below, so its absence shows that it was replaced.
        Assert.Empty(calls);
        player.Wait(1);
        Assert.Equal(["second"], calls);
    });

    [Fact]
    public void A_model_without_an_animator_fails_at_its_creation() => Sandbox.BareOnce(player => Assert.Contains(
        "Mannequin => Animator is not exist!!!",
        Assert.Single(player.ExpectExceptions(() => Scenes.Base.Add(new SceneObject("Mannequin") { Components = [new Character()] })))));
}
