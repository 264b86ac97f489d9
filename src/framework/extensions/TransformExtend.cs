namespace OstrelLibrary;

/// <summary>One axis at a time of an object's place.</summary>
public static class TransformExtend
{
    public static float GetPosX(this SceneObject node) => node.Position.X;

    public static float GetPosY(this SceneObject node) => node.Position.Y;

    public static float GetPosZ(this SceneObject node) => node.Position.Z;

    public static float GetLocalPosX(this SceneObject node) => node.LocalPosition.X;

    public static float GetLocalPosY(this SceneObject node) => node.LocalPosition.Y;

    public static float GetLocalPosZ(this SceneObject node) => node.LocalPosition.Z;

    public static void SetPosition(this SceneObject node, Vector3 position) => node.Position = position;

    public static void SetPosition(this SceneObject node, float x, float y, float z) => node.Position = new Vector3(x, y, z);

    public static void SetX(this SceneObject node, float x) => node.Position = node.Position with { X = x };

    public static void SetY(this SceneObject node, float y) => node.Position = node.Position with { Y = y };

    public static void SetZ(this SceneObject node, float z) => node.Position = node.Position with { Z = z };

    public static void SetLocalPosition(this SceneObject node, Vector3 position) => node.LocalPosition = position;

    public static void SetLocalPosition(this SceneObject node, float x, float y, float z) => node.LocalPosition = new Vector3(x, y, z);

    public static void SetLocalX(this SceneObject node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalZ(this SceneObject node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void AddLocalX(this SceneObject node, float x) => node.LocalPosition += Vector3.UnitX * x;

    public static void AddLocalY(this SceneObject node, float y) => node.LocalPosition += Vector3.UnitY * y;

    public static void AddLocalZ(this SceneObject node, float z) => node.LocalPosition += Vector3.UnitZ * z;

    public static float GetScaleX(this SceneObject node) => node.LocalScale.X;

    public static float GetScaleY(this SceneObject node) => node.LocalScale.Y;

    public static float GetScaleZ(this SceneObject node) => node.LocalScale.Z;

    public static void SetScale(this SceneObject node, float scale) => node.LocalScale = new Vector3(scale);

    public static void SetScale(this SceneObject node, Vector3 scale) => node.LocalScale = scale;

    public static void SetScale(this SceneObject node, float x, float y, float z) => node.LocalScale = new Vector3(x, y, z);

    public static void SetScaleX(this SceneObject node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetScaleY(this SceneObject node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetScaleZ(this SceneObject node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    public static Vector3 GetRotation(this SceneObject node) => Angles.Of(node.Rotation);

    /// <summary>The local angles, with z between -180 and 180.</summary>
    public static Vector3 GetLocalRotation(this SceneObject node)
    {
        var angles = node.LocalAngles;
        return angles.Z > 180 ? angles with { Z = angles.Z - 360 } : angles;
    }

    public static float GetRotation2D(this SceneObject node) => node.GetRotation().Z;

    public static float GetLocalRotation2D(this SceneObject node) => node.LocalAngles.Z;

    public static void SetRotation(this SceneObject node, Vector3 degrees) => node.Rotation = Angles.ToRotation(degrees);

    public static void SetLocalRotation(this SceneObject node, Vector3 degrees) => node.LocalAngles = degrees;

    public static void SetRotation2D(this SceneObject node, float angle) => node.SetRotation(node.GetRotation() with { Z = angle });

    public static void SetLocalRotation2D(this SceneObject node, float angle) => node.LocalAngles = node.LocalAngles with { Z = angle };

    /// <summary>A copy, which stays as it is while the children change.</summary>
    public static List<SceneObject> GetChilds(this SceneObject node) => [.. node.Children];

    /// <summary>Hands every child to the object pool, the last one first.</summary>
    public static SceneObject ClearChild(this SceneObject node)
    {
        foreach (var child in node.Children.Reverse())
            child.Recycle();
        return node;
    }

    public static SceneObject RecycleChild(this SceneObject node) => node.ClearChild();

    /// <summary>For the whole subtree.</summary>
    public static void SetLayer(this SceneObject node, int layer)
    {
        foreach (var member in node.FindAll<SceneObject>())
            member.Layer = layer;
    }
}
