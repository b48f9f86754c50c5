namespace ZizEngine.Drawing;

/// <summary>The yes-or-no choices of a <see cref="DrawStyle"/>.</summary>
[Flags]
public enum DrawTraits
{
    None = 0,
    Lit = 1,
    Shadowed = 2,
    TwoSided = 4,
    Outlined = 8,
    Fogged = 16,
    OnTop = 32,

    /// <summary>The matrix has a negative scale, which turns the triangles' winding round.</summary>
    Mirrored = 64,
}
