/*
 * Builds the contest scene as a list of root objects and ties the contest's rules to the set.
 * Build makes the four contestants first, then the stage tree, where As keeps the boards, the
 * emblems and the empty marker objects in locals, and last the manager that receives those same
 * instances. An object must therefore be created before the manager's initializer and also be
 * placed in the returned list or under one of its roots.
 */
namespace RepsAndRunway.Content;

/// <summary>The contest: the hall and its runway, and a player's and a rival's model of each gender.
/// It draws <see cref="CatwalkManager"/> and <see cref="SceneMusic"/>.</summary>
public static class StageScene
{
    public const string Name = "Level_2";

    /// <summary>So far off that both lanes face straight ahead.</summary>
    private const float GalleryZ = 60;

    public static IEnumerable<SceneObject> Build()
    {
        // Each contestant is used twice below: its Rules go to the manager, and the object itself
        // goes under "Contestants".
        Contestant girl = new(Gender.Girl, isRival: false), boy = new(Gender.Boy, isRival: false);
        Contestant rivalGirl = new(Gender.Girl, isRival: true), rivalBoy = new(Gender.Boy, isRival: true);
        var stage = new SceneObject("Stage")
        {
            Children =
            [
                Hall.Build(),
                StageLights.Build(),
                Audience.Build(),
                Emblems.Hearts().As(out var hearts),
                Emblems.Stars().As(out var stars),
                Board.Build(TypeClotherCatwalk.OutFit, Runway.BoardsZ[0]),
                Board.Build(TypeClotherCatwalk.Hart, Runway.BoardsZ[1]).As(out var hatBoard),
                Board.Build(TypeClotherCatwalk.Shoe, Runway.BoardsZ[2]).As(out var shoeBoard),
                new SceneObject("Line-up").As(out var lineUp),
                new SceneObject("Head of the runway") { LocalPosition = new(0, 0, Runway.HeadZ) }.As(out var head),
                new SceneObject("Gallery") { LocalPosition = new(0, 0, GalleryZ) }.As(out var gallery),
            ],
        };
        // Girl precedes boy in both arrays of models, so keep the two in the same order. Of the
        // three boards only the second and third are handed over.
        var manager = new CatwalkManager
        {
            charPlayers = [girl.Rules, boy.Rules],
            charBots = [rivalGirl.Rules, rivalBoy.Rules],
            platesGirl = [hearts],
            platesBoy = [stars],
            posEndMove = lineUp,
            posEndCatwalk = head,
            posTargetLookAt = gallery,
            tfHart = hatBoard,
            tfShoe = shoeBoard,
        };
        // The camera is given the player's two models and not the rival's.
        return
        [
            new SceneObject("Contest") { Components = [manager, new SceneMusic(Tracks.Stage)] },
            stage,
            new SceneObject("Contestants") { Children = [girl, boy, rivalGirl, rivalBoy] },
            StageCamera.Build(girl, boy),
            ShowCues.Build(),
        ];
    }
}
