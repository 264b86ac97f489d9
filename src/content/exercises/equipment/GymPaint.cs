/*
 * Holds the one palette that the equipment's meshes take their colours from through a static
 * using, so changing a value here recolours every piece modelled with it.
 */
namespace RepsAndRunway.Content;

/// <summary>The colours that make the equipment one family.</summary>
internal static class GymPaint
{
    public static readonly Color Enamel = Color.Hex(0xf7f6ff), Chrome = Color.Hex(0xc9d1ea);
    public static readonly Color Rubber = Color.Hex(0x3a3868), Iron = Color.Hex(0x5a588f);
    public static readonly Color Gold = Color.Hex(0xffc531), Coral = Color.Hex(0xff6f61), Teal = Color.Hex(0x18c2b0);
    public static readonly Color Sky = Color.Hex(0x3d9bff), Orange = Color.Hex(0xff9838), Lime = Color.Hex(0x6fd64f);
}
