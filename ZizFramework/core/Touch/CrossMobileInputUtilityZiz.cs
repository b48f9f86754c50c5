namespace ZizFramework.Core;

/// <summary>The player's one pointer, whether it is a mouse or a finger.</summary>
public static class CrossMobileInputUtilityZiz
{
    /// <summary>Known while nothing touches, too.</summary>
    public static Vector3 GetFirstMouseTouchPosition => Input.PointerPosition.XY0;

    /// <summary>The touch of this frame. One that is held counts as moved even while it stands still.</summary>
    public static bool TryGetPointer(out Touch pointer)
    {
        pointer = Input.TouchCount > 0 ? Input.GetTouch() : default;
        if (pointer.Phase == TouchPhase.Stationary)
            pointer = pointer with { Phase = TouchPhase.Moved };

        return Input.TouchCount > 0;
    }
}
