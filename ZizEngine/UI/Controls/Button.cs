namespace ZizEngine.UI;

public sealed class Button : Control, IPointerClick
{
    /// <summary>Raised as the pointer goes down on it.</summary>
    public readonly WiredEvent OnPress = new();

    /// <summary>Raised when the pointer that pressed it is released on it.</summary>
    public readonly WiredEvent OnClick = new();

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && WasPressTaken)
            OnClick.Raise();
    }

    protected override void WhenPressed(PointerEvent pointer) => OnPress.Raise();
}
