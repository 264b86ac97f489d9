/*
 * Checks the text helpers for amounts, durations and dates, and the rules for time away and for a
 * new day. The formatting cases call Util directly, while those that depend on the clock, the
 * culture or stored values run in a sandbox that can change them.
 */
namespace RepsAndRunway.Tests;

public class UtilTests
{
    /// <summary>
    /// Halves go to the even digit: 2.5 gives 2, 1250 gives 1.2K and 1750 gives 1.8K. The unit is
    /// chosen before rounding, so 999,999 becomes 1000K. Pairs of letters start at 1e15 and advance
    /// with each factor of 1000, so 1e90 is 25 pairs after aa, which is az.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(-.3, "0")]
    [InlineData(-5000, "-5000")]
    [InlineData(999.5, "1000")]
    [InlineData(1250, "1.2K")]
    [InlineData(1750, "1.8K")]
    [InlineData(100_500, "100K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1.5e12, "1.5T")]
    [InlineData(1e15, "1aa")]
    [InlineData(2.5e90, "2.5az")]
    public void An_amount_is_abbreviated(double amount, string text) => Assert.Equal(text, Util.Convert(amount));

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second. ConvertTime keeps the two largest
    /// units, ConverTime lets minutes run on to 1501, and the clock shows days once there are some.
    /// </summary>
    [Theory]
    [InlineData(30, "30s", " 30s", "00:00:30")]
    [InlineData(61, "1m 1s", "1m 1s", "00:01:01")]
    [InlineData(3600, "1h ", "60m ", "01:00:00")]
    [InlineData(90061, "1d 1h", "1501m 1s", "1:01:01:01")]
    public void A_duration_is_written(int seconds, string largestUnits, string minutes, string clock)
    {
        var label = new Label();
        label.ShowClock(seconds);
        Assert.Equal((largestUnits, minutes, clock), (Util.ConvertTime(seconds), Util.ConverTime(seconds), label.Text));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void What_one_culture_wrote_another_reads(string culture)
    {
        // One sandbox serves both runs, so the stored text is read back 90 seconds later under the
        // other culture. German writes a decimal comma and Thai counts Buddhist years, and neither
        // may leak into the text.
        using var sandbox = new Sandbox();
        sandbox.Bare(_ => Prefs.SetString("left", DateTimeConverter.ToText(Time.Now)));
        (sandbox.Culture, sandbox.Now) = (culture, sandbox.Now.AddSeconds(90));
        sandbox.Bare(_ =>
        {
            Assert.Equal(90, Util.OfflineV2(Prefs.GetString("left")));
            Assert.Equal(("1.5M", "2.5"), (Util.Convert(1.5e6), Util.Convert1(2.5f)));
        });
    }

    [Fact]
    public void Dates_are_read_leniently_and_an_unreadable_one_earns_nothing() => Sandbox.BareOnce(_ =>
    {
        foreach (string text in (string[])["2/25/2026 1:30:00 PM", "25.02.2026 13:30:00"])
            Assert.Equal(new DateTime(2026, 2, 25, 13, 30, 0), DateTimeConverter.Read(text));
        // Unreadable text becomes a date in 1999, yet the time away must be 0 and not the decades
        // since.
        foreach (string? text in (string?[])["", "yesterday", null])
            Assert.Equal((0, 1999), (Util.OfflineV2(text), DateTimeConverter.ToDateTime(text).Year));
    });

    [Fact]
    public void A_day_is_new_only_when_it_is_later_than_the_recorded_one() => Sandbox.BareOnce(player =>
    {
        // Two hours later it is 1 January, so a comparison by the day of the year alone would miss
        // the new day. Setting the clock back 48 hours must not count as one.
        player.Sandbox.Now = new DateTime(2026, 12, 31, 23, 0, 0);
        Assert.True(Util.IsNewDay);
        Util.IsNewDay = false;
        foreach (var (hours, isNew) in ((int, bool)[])[(0, false), (2, true), (-48, false)])
        {
            player.Sandbox.Now = player.Sandbox.Now.AddHours(hours);
            Assert.Equal(isNew, Util.IsNewDay);
        }
    });
}
