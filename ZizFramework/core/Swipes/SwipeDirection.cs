namespace ZizFramework.Core;

/// <summary>On the screen, up is forward on the ground.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Right,
    Left,
}
