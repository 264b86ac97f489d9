namespace RepsAndRunway.Content;

/// <summary>The soft dark patch that sets a thing on the floor.</summary>
public sealed class ContactShadow : Model
{
    /// <summary>How far above the floor a shadow lies, so that the two do not flicker.</summary>
    public const float Lift = .004f;

    /// <summary>For many shadows in one mesh: <see cref="Modeller.Blob"/> in this colour, as <see cref="Prop.Translucent"/>.</summary>
    public static readonly Color Tint = Color.Hex(0x2c2a5a, .26f);

    private static readonly Mesh Blob = Modeller.Mesh("Contact shadow", shadow => shadow.Blob(Tint, new Vector3(0, Lift, 0), Vector2.One));

    /// <summary>Centred on its position, with these radii along x and z.</summary>
    public ContactShadow(float radiusX, float radiusZ)
        : base("Shadow") => (Mesh, Material, LocalScale) = (Blob, Prop.Translucent, new Vector3(radiusX, 1, radiusZ));
}
