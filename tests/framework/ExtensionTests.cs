/*
 * Compares the movement, date, colour and angle helpers with results worked out by hand, then lets
 * a shaker and a scrolling background run in a sandbox to see that both restore their model.
 */
using System.Globalization;

namespace RepsAndRunway.Tests;

public class ExtensionTests
{
    [Fact]
    public void Every_kind_of_jump_lands_where_it_should()
    {
        Vector3 start = new(1, 2, 3), end = new(5, 1, -2);
        Assert.Equal(1, MovementExtend.CalculateJumpData(h: 3, p: 1, t: 2).GetPositionAtTime(2), .001f);
        // Here the duration follows from the height and gravity and comes out as time. Both vector
        // jumps give a displacement, not a position, so start is added before comparing with end.
        var thrown = MovementExtend.CalculateJumpData(start, end, h: 2, g: -10, out float time).GetPositionAtTime(time);
        var swung = MovementExtend.CalculateJumpData(start, end, offset: new Vector3(0, 1, -8), t: 2).GetPositionAtTime(2);
        Assert.All([thrown, swung], way => Assert.Equal(0, Vector3.Distance(start + way, end), .001f));
    }

    /// <summary>
    /// No points give 0; two give .25 * 10 = 2.5; three give 2 * .75 * .25 * 16 = 6.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.5f, 0f, 10f)]
    [InlineData(6, 0f, 16f, 0f)]
    public void A_Bezier_curve_weighs_its_points(float atAQuarter, params float[] points) =>
        Assert.Equal(atAQuarter, MovementExtend.CalculateBezier(.25f, points), .001f);

    /// <summary>
    /// The first two sums fall outside the range of DateTime, where plain addition throws; the
    /// third is an ordinary turn of the year.
    /// </summary>
    [Theory]
    [InlineData("9999-12-15", 30, "9999-12-31 23:59:59")]
    [InlineData("0001-01-02", -2, "0001-01-01 00:00:00")]
    [InlineData("2026-12-29", 3, "2027-01-01 00:00:00")]
    public void Date_arithmetic_stops_at_the_ends_of_the_calendar(string from, int days, string to) => Assert.Equal(
        to,
        DateTimeConverter.ToText(DateTime.Parse(from, CultureInfo.InvariantCulture).AddSaturating(TimeSpan.FromDays(days))));

    [Fact]
    public void Colours_are_written_red_first_and_angles_about_zero()
    {
        // The colour's alpha is 0, yet the tag ends in FF: the text is written opaque.
        Assert.Equal("<color=#0A1B2CFF>hi</color>", "hi".ConvertStringColor(Color.Hex(0x0a1b2c, alpha: 0)));
        Assert.Equal(1, Color.Clear.SetAlpha(-1).A);
        // 270 degrees is reported as 270 - 360 = -90.
        Assert.Equal(-90, new SceneObject { LocalAngles = new Vector3(0, 0, 270) }.GetLocalRotation().Z, .01f);
    }

    [Fact]
    public void A_shaker_and_a_scrolling_background_put_back_what_they_found() => Sandbox.BareOnce(player =>
    {
        // Starting from ones rather than zeros tells putting back apart from resetting to zero.
        var model = new Model { Position = Vector3.One, Material = { TextureOffset = Vector2.One } };
        Scenes.Base.Add(model).Attach(new BackgroundLoop());
        model.Attach(new CameraShaker()).Shake(1);
        player.Wait(.5f);
        Assert.NotEqual(Vector3.One, model.Position);
        Assert.Equal(.05f, model.Material.TextureOffset.Y, .001f);

        player.Wait(1);
        model.Active = false;
        Assert.Equal((Vector3.One, Vector2.One), (model.Position, model.Material.TextureOffset));
    });
}
