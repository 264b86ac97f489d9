using static System.FormattableString;

namespace RepsAndRunway.Content;

/// <summary>
/// A sewing pattern on the paper doll of <see cref="Atlas"/>: SVG paths round the left half of the front and of the back, open
/// along the middle. They run past the flank, so that no hem shows on the side seam.
/// </summary>
internal readonly record struct Cut(string Front, string Back)
{
    /// <summary>Where the cloth can show, which is all that a print on it needs.</summary>
    public Extent Extent => Extent.Around(Front, Back);

    /// <summary>How far out a sleeve ends.</summary>
    public const float ShortSleeve = 25.5f, LongSleeve = 38.6f;

    /// <summary>Heights of hems.</summary>
    public const float Cropped = 111, Waist = 100, Hips = 91, Thigh = 69, AboveKnee = 56, Calf = 30, Ankle = 13;

    public static Cut Vest(float hem, float neckline = 127) => new(
        Invariant($"M0 {neckline}C5.5 {neckline} 8 132 8.4 148H14V134C14 127 17 122.5 24 119V{hem}H0"),
        Invariant($"M0 132C5 132 8 134 8.4 148H14V136C11 128 15 123 24 119V{hem}H0"));

    public static Cut Halter(float hem) => new(
        Invariant($"M0 135Q5 135 7 140H9.5Q10.5 125 24 118V{hem}H0"),
        Invariant($"M0 140H9.5Q3 134 5 128T24 118V{hem}H0"));

    public static Cut Strapless(float hem) =>
        new(Invariant($"M0 123Q8 129.5 15 124.5Q19 121 24 119V{hem}H0"), Invariant($"M0 117L24 119V{hem}H0"));

    public static Cut Shirt(float hem, float cuff = ShortSleeve, float neckline = 133.5f) => new(
        Invariant($"M0 {neckline}C4.5 {neckline} 7.6 136 8 149H{cuff}V{hem}H0"),
        Invariant($"M0 138Q7.6 138 8 149H{cuff}V{hem}H0"));

    /// <summary>A jacket or shirt that hangs open down to <paramref name="button"/>.</summary>
    public static Cut Jacket(float hem, float cuff, float button) => new(
        Invariant($"M0 {button}Q6.5 {button + 10} 7 149H{cuff}V{hem}H4L0 {hem + 5}"),
        Invariant($"M0 141H7V149H{cuff}V{hem}H0"));

    public static Cut Briefs(float waist) =>
        new(Invariant($"M0 {waist}H24V86Q8 84 3 75H0"), Invariant($"M0 {waist}H24V84Q12 76 2 75H0"));

    /// <summary>Everything between two heights: trousers, a waistband, socks.</summary>
    public static Cut Band(float top, float bottom)
    {
        string path = Invariant($"M0 {top}H24V{bottom}H0");
        return new(path, path);
    }

    /// <summary>Round the arm, between two distances out.</summary>
    public static Cut Cuff(float from, float to)
    {
        string path = Invariant($"M{from} 118V142H{to}V118Z");
        return new(path, path);
    }
}
