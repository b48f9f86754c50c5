namespace ZizKit.Catalogue;

/// <summary>What the hinting hand acts out on the menu.</summary>
public enum Gesture
{
    Tap,
    Hold,
    Drag,
    Swipe,
    Draw,
    Joystick,
}
