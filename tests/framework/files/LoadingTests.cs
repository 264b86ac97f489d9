/*
 * Runs FileExtend's loading routines against a local server or the game's resources and checks
 * what their callbacks report. Start attaches a routine to a new scene object, frames are stepped
 * until it ends, and the collected reports are compared. Network waits go through
 * LoopbackServer.WaitFor, during which no game time passes, whereas the time-out test lets game
 * time run on purpose. The stall watch and the path ids are checked directly, without a player.
 */
namespace RepsAndRunway.Tests;

public sealed class LoadingTests
{
    private static byte[] Picture => App.Host.Images.EncodePng(new Pixels(3, 2, new byte[3 * 2 * 4]));

    [Theory]
    [InlineData("""{ "id": 7 }""", 200, FileStatus.Success)]
    [InlineData("""{ "id": 7 }""", 404, FileStatus.Fail)]
    [InlineData("", 200, FileStatus.Fail)]
    [InlineData("<html>", 200, FileStatus.Exception)]
    public void A_json_download_reports_once(string body, int httpStatus, FileStatus expected) => Sandbox.BareOnce(player =>
    {
        using var server = new LoopbackServer(body, httpStatus);
        List<(int?, FileStatus)> reports = [];

        Routine routine = Start(FileExtend.DODownloadJson<BaseSave>((value, status) => reports.Add((value?.id, status)), server.Url));
        LoopbackServer.WaitFor(player, () => routine.IsDone);

        // The whole list is compared, so a second report fails the test as surely as a wrong
        // status. A 404 with a readable body must still hand over null, not the 7.
        Assert.Equal([(expected == FileStatus.Success ? 7 : null, expected)], reports);
    });

    [Fact]
    public void A_json_download_that_fits_no_object_of_the_type_reports_once() => Sandbox.BareOnce(player =>
    {
        using var server = new LoopbackServer("{}", 200);
        List<FileStatus> reports = [];

        // Stream is abstract, so the body is valid JSON from which no instance can be made.
        Routine routine = Start(FileExtend.DODownloadJson<Stream>((_, status) => reports.Add(status), server.Url));
        LoopbackServer.WaitFor(player, () => routine.IsDone);

        Assert.Equal([FileStatus.Exception], reports);
    });

    [Fact]
    public void A_picture_arrives_and_its_progress_is_reported() => Sandbox.BareOnce(player =>
    {
        // Without the held byte the download could finish before a progress between 0 and 1 was
        // ever seen.
        using var server = new LoopbackServer(Picture, holdsLastByte: true);
        float progress = 0;
        Sprite? sprite = null;
        FileExtend.OnProcessChanged += value => progress = value;

        Routine routine = Start(FileExtend.DOLoadSprite(server.Url, result => sprite = result));
        LoopbackServer.WaitFor(player, () => progress > 0);
        Assert.True(progress < 1);
        server.SendLastByte();
        LoopbackServer.WaitFor(player, () => routine.IsDone);

        Assert.Equal(new Vector2(3, 2), sprite?.Size);
    });

    [Fact]
    public void A_slow_picture_arrives_as_long_as_it_keeps_moving()
    {
        var watch = new StallWatch();
        for (int received = 1; received <= 10; received++)
        {
            // Each new byte restarts the count, so 4 idle seconds pass ten times over, 50 seconds
            // in all, without a stall.
            Assert.False(watch.HasStalled(received, seconds: 1));
            Assert.False(watch.HasStalled(received, seconds: 4));
        }

        // The 4 idle seconds from the last turn and this one make 5, which is a stall.
        Assert.True(watch.HasStalled(10, seconds: 1));
    }

    [Fact]
    public void A_stalled_picture_times_out_and_a_page_is_no_picture() => Sandbox.BareOnce(player =>
    {
        using LoopbackServer stalled = new([0], holdsLastByte: true), page = new("<html>");
        List<Sprite?> results = [];

        // The body is a single byte and it is held back, so nothing of the picture arrives. The
        // waits of 4.9 and then .2 seconds bracket the limit of 5.
        Start(FileExtend.DOLoadSprite(stalled.Url, results.Add));
        player.Wait(4.9f);
        Assert.Empty(results);
        player.Wait(.2f);
        Assert.Contains(player.LogLines, line => line.EndsWith("TimeOut"));

        Routine second = Start(FileExtend.DOLoadSprite(page.Url, results.Add));
        LoopbackServer.WaitFor(player, () => second.IsDone);
        Assert.Equal([null, null], results);
    });

    [Fact]
    public void Resources_load_by_kind() => Sandbox.BareOnce(player =>
    {
        Assert.Equal(FileStatus.Success, Load<byte[]>("data/daily"));
        Assert.Equal(FileStatus.Success, Load<Texture>("icons/money"));
        Assert.Equal(FileStatus.NotFound, Load<Texture>("icons/nothing"));
        // The name exists as a texture, so the kind asked for has to match as well.
        Assert.Equal(FileStatus.NotFound, Load<AudioClip>("icons/money"));
        Assert.Equal(FileStatus.Fail, Load<Uri>("data/daily"));

        FileStatus? Load<T>(string name)
            where T : class
        {
            FileStatus? reported = null;
            // The routine gets two frames. If it has not reported by then, null comes back and
            // fails the comparison.
            Start(FileExtend.DOLoadRes<T>((_, status) => reported = status, name));
            player.Step(2);
            return reported;
        }
    });

    /// <summary>
    /// The id ends at the first dot, so "x-y.tar.gz" gives "x_y", and a run such as " - " becomes
    /// one underscore. A last segment without a dot gives an empty id, even if a folder has one.
    /// </summary>
    [Theory]
    [InlineData("a/My Item - 2.png", "My_Item_2")]
    [InlineData("http://host.example/x-y.tar.gz", "x_y")]
    [InlineData("a.b/c", "")]
    [InlineData(null, "")]
    public void An_id_comes_from_the_last_segment(string? path, string id) => Assert.Equal(id, FileUtils.GetIdByPath(path));

    private static Routine Start(IEnumerator<Wait> steps) =>
        Scenes.Base.Add(new SceneObject("Loader")).Attach(new Loader()).StartRoutine(steps);

    private sealed class Loader : Component;
}
