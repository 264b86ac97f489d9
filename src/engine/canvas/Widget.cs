namespace RepsAndRunway.Engine;

/// <summary>An anchored rectangle on a canvas, and a group for all that is in it. By default it fills its parent.</summary>
public class Widget(string name = "") : SceneObject(name)
{
    // A canvas has no perspective, so a move along z shows as a zoom, as if seen from this far away.
    private const float EyeDistance = 600;

    private float depth;

    /// <summary>The anchors, as shares of the parent's rectangle from its bottom left.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point of its own rectangle that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = new(.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (Parent as Widget)?.RequestLayout();
        }
    }

    /// <summary>Sets anchors, position and size at once, for the pivot the widget has now.</summary>
    public Place Place
    {
        set
        {
            (AnchorMin, AnchorMax, SizeDelta) = (value.AnchorMin, value.AnchorMax, value.SizeDelta);
            AnchoredPosition = value.Position + (Pivot - new Vector2(.5f)) * value.SizeDelta;
        }
    }

    /// <summary>Fades the widget with all that is in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The rectangle stops the pointer. Controls do from the start; pictures and texts let it through.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When false, nothing in here takes a press, though it still covers what is behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the pointer passes through everything in here.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Children are drawn and pressed only inside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Arranges the active children whenever they change.</summary>
    public Layout? Layout
    {
        get;
        set
        {
            field = value;
            RequestLayout();
        }
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>In the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect ScreenRect => Rect.Transform(WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (AnchoredPosition, depth) = (new Vector2(value.X, value.Y) - AnchorPoint, value.Z);
    }

    public override Matrix4x4 LocalMatrix
    {
        get
        {
            // The depth scale stays 1, so that a widget scaled by (x, y, 0) can still be inverted.
            float zoom = EyeDistance / Math.Max(EyeDistance + depth, 1);
            return Compose(new Vector3(LocalScale.X * zoom, LocalScale.Y * zoom, 1));
        }
    }

    /// <summary>Interactable, as are all the widgets around it.</summary>
    public bool TakesInput => Interactable && Parent is not Widget { TakesInput: false };

    internal virtual bool StopsPointer => CatchesPointer;

    private Rect ParentRect => (Parent as Widget)?.Rect ?? Rect.Screen;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Has the layout applied again before the next drawing.</summary>
    public void RequestLayout()
    {
        if (Layout is not null && IsLive)
            Layout.Request(this);
    }

    private protected override void OnChildrenChanged() => RequestLayout();

    private protected override void OnLiveChanged() => RequestLayout();
}
