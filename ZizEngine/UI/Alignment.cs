namespace ZizEngine.UI;

/// <summary>A place in a rectangle, for text, for laid-out children and for anchors.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Share => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
    }
}
