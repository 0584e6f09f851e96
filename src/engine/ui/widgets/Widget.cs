namespace Engine.UI;

/// <summary>A rectangle of the UI. By itself it draws nothing: it groups, places and fades the widgets below it.</summary>
public class Widget : Component
{
    /// <summary>Below this alpha nothing would reach the screen.</summary>
    internal const float FaintestAlpha = 1 / 255f;

    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The point of the rectangle that sits at the transform: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The tint of what it draws. Children inherit the alpha, and only that.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to its parent's depth. Greater depths are in front; equal ones are drawn in hierarchy order.</summary>
    public int Depth { get; set; }

    /// <summary>Applied at the end of every frame.</summary>
    public Anchors? Anchors { get; set; }

    /// <summary>Whether presses on it go to the listeners on its object, and no further back.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The inherited alpha below which presses pass through it. At 0 it catches them even while unseen.</summary>
    public float PointerAlpha { get; set; } = FaintestAlpha;

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Its rectangle, in its own space.</summary>
    public Rect Area => new(-Width * Pivot.X, -Height * Pivot.Y, Width, Height);

    /// <summary>Sets the anchors and moves to them at once, whether or not it is active.</summary>
    public void AnchorTo(Anchors anchors)
    {
        Anchors = anchors;
        anchors.Apply(this);
    }

    internal virtual void Draw(Painter painter)
    {
    }
}
