/*
 * Checks the athlete's figure and the contestant built on it: sound meshes, well-formed paint, a
 * full catalogue, and clothes, eyes and hair that change with time. Tests of still figures pose
 * them through Posed. Tests of motion add the figure to the base scene, give it a looping clip
 * through Animate and let the player step. Two kinds of result are compared by identity, meshes
 * and decals, to tell whether one was replaced or kept.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace RepsAndRunway.Tests;

public sealed class FigureTests
{
    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Every_mesh_is_sound_and_within_the_frame_budget(Gender gender) => Sandbox.BareOnce(_ =>
    {
        // The outfit's index wraps round the body states, which spreads the outfits over the
        // bodies without trying each pair. Posing comes before the meshes are read because some,
        // like the skirt, do not exist until the figure is shown.
        var meshes =
            from outfit in Enumerable.Range(0, Catalogue(gender).typeOutfit.Length)
            from model in Posed(new FashionFigure(gender, new(outfit % Physique.States)).Wearing(outfit, hat: 1)).FindAll<Model>()
            select model.Mesh;
        // OfType drops models that have no mesh, and Distinct checks a mesh shared by several
        // figures once.
        foreach (var mesh in meshes.Append(new Figure(gender).Feet.Mesh).OfType<Mesh>().Distinct())
        {
            var data = mesh.Data;
            Assert.True(data.Indices.Length / 3 is > 0 and < 13_000, $"{mesh.Name} has {data.Indices.Length / 3} triangles");
            Assert.True(data.Positions.All(point => point.Length() < 2.1f), mesh.Name);
            Assert.True(data.Normals.All(normal => Math.Abs(normal.Length() - 1) < .01f), mesh.Name);
            // Weights that do not add up to 1 would shrink or swell the skin; a mesh without a
            // skin passes.
            Assert.True(data.Skin?.All(bones => Math.Abs(Vector4.Sum(bones.Weights) - 1) < .001f) ?? true, mesh.Name);
        }
    });

    [Fact]
    public void Paint_is_well_formed_where_numbers_are_written_with_a_comma()
    {
        // The culture must be set on the sandbox before anything is drawn, as German writes .5 as
        // 0,5.
        using var sandbox = new Sandbox { Culture = "de-DE" };
        sandbox.Bare(_ =>
        {
            var face = (Drawing)new Figure(Gender.Girl).Skin.Decal!.Source;
            var drawings = Resources.LoadAll<Drawing>("paint/");
            Assert.NotEmpty(drawings);
            // Parsing throws on malformed XML. The pattern finds a comma directly between digits,
            // so coordinates may not be separated that way either.
            foreach (string svg in drawings.Append(face).Select(drawing => drawing.Svg()))
                Assert.DoesNotMatch(new Regex(@"\d,\d"), XDocument.Parse(svg).ToString());
        });
    }

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void A_contestant_has_every_item_of_the_catalogue(Gender gender) => Sandbox.BareOnce(_ =>
    {
        var (catalogue, contestant) = (Catalogue(gender), new FashionFigure(gender));

        Assert.Equal((catalogue.listHart.Count, catalogue.listShoe.Count), (contestant.Hats.Count, contestant.Shoes.Count));
        // Shoes with a texture in the catalogue must share the contestant's one shoe material, and
        // those without must not.
        Assert.All(catalogue.listShoe, shoes =>
            Assert.Equal(shoes.textShoe is not null, contestant.Shoes[shoes.idCatwalk].Material == contestant.ShoeMaterial));
        Assert.All(
            Resources.RequestedPictures.Where(path => path.Contains("/contest")), path => Assert.True(Resources.HasPicture(path), path));
    });

    [Fact]
    public void A_skirt_follows_the_texture_and_the_body_and_hair_follows_the_hat() => Sandbox.BareOnce(player =>
    {
        var contestant = new FashionFigure(Gender.Girl);
        var figure = Scenes.Base.Add(contestant.Figure);
        Animate(figure, (body, _) => Pose.Standing(body));
        // The extras are recognised by having no mesh yet, so they must be found before the first
        // step builds the skirt.
        var extras = figure.FindAll<Model>().Single(model => model.Mesh is null);
        var ponytail = figure.Hairs[0].Mesh;

        figure.Skin.Diffuse = Catalogue(Gender.Girl).texturesBlack[1];
        contestant.Hats[1].Active = true;
        player.Step();
        var skirt = Assert.IsType<Mesh>(extras.Mesh);
        // Putting the hat on must swap the hair for another mesh.
        Assert.NotSame(ponytail, figure.Hairs[0].Mesh);

        (figure.Bodies[0].Active, figure.Bodies[4].Active, contestant.Hats[1].Active) = (false, true, false);
        player.Step();
        // Another body needs another skirt, while taking the hat off must bring back the very same
        // ponytail mesh.
        Assert.NotSame(skirt, Assert.IsType<Mesh>(extras.Mesh));
        Assert.Same(ponytail, figure.Hairs[0].Mesh);
        Assert.DoesNotContain(figure.FindAll<Model>(), model => model.Mesh!.IsBuilt);
    });

    [Fact]
    public void An_animated_figure_blinks_and_allocates_nothing() => Sandbox.BareOnce(player =>
    {
        var figure = Scenes.Base.Add(new Figure(Gender.Boy));
        Animate(figure, (body, phase) => Pose.Lerp(Pose.Standing(body), Stances.HandOnHip(body), phase));
        // Lets the first frames make their allocations before counting starts.
        player.Wait(1);
        var smile = figure.Skin.Decal;
        int framesShut = 0;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 240; frame++)
        {
            player.Step();
            // A frame counts as shut when its decal is not the one seen after the first second.
            framesShut += figure.Skin.Decal == smile ? 0 : 1;
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(framesShut, 4, 15);
    });

    [Fact]
    public void The_ponytail_trails_a_step_aside_and_then_settles() => Sandbox.BareOnce(player =>
    {
        var figure = Scenes.Base.Add(new Figure(Gender.Girl));
        // The clip below captures this variable, so assigning a new pose moves the figure on the
        // next step.
        var pose = figure.Pose;
        Animate(figure, (_, _) => pose);
        var bones = figure.Hairs[0].Bones!;
        // The sideways part of the direction in which the tip hangs: 0 when straight down,
        // negative when it lags behind a step towards positive x.
        float Trail() => Vector3.TransformNormal(-Vector3.UnitY, bones[(int)Bone.HairTip]).X;
        player.Step();

        pose = pose with { Hips = pose.Hips + Vector3.UnitX * .1f };
        player.Step();
        Assert.InRange(Trail(), -.5f, -.1f);
        player.Wait(3);
        Assert.Equal(0, Trail(), .01);
    });

    private static CatwalkAsset Catalogue(Gender gender) =>
        gender == Gender.Girl ? new DataManager().catwalkAssetGirl : new DataManager().catwalkAssetBoy;

    /// <summary>Loops a motion of one second, which gives the pose for the current body at a phase from 0 to 1.</summary>
    private static void Animate(Figure figure, Func<Physique, float, Pose> motion) =>
        figure.Animate([new Clip("motion", 1, (seconds, weight) => figure.Blend(motion(figure.Physique, seconds), weight))]);

    private static Figure Posed(Figure figure)
    {
        figure.Show(figure.Pose);
        return figure;
    }
}
