namespace ZizEngine.UI;

/// <summary>A graphic with what it inherits from the objects above it.</summary>
public struct ShownGraphic
{
    public Graphic Graphic;

    /// <summary>The outermost canvas; none for 3D text.</summary>
    public Canvas? Root;

    public int SortOrder;

    /// <summary>The product of its groups' alphas.</summary>
    public float Alpha;

    public bool BlocksPointer;

    /// <summary>The nearest mask above it.</summary>
    public UIMask? Mask;

    /// <summary>The next mask above that. Masks further out no longer clip it.</summary>
    public UIMask? OuterMask;

    internal float Distance;
    internal int Sequence;

    public readonly bool IsOverlay => Root is { Mode: CanvasMode.Overlay };

    public readonly bool DrawsOnTop => Root?.DrawsOnTop ?? Graphic is WorldLabel { DrawsOnTop: true };
}
