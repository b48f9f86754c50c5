namespace ZizEngine.UI;

/// <summary>What the UI knows about the pointer.</summary>
public static class UIPointer
{
    /// <summary>Whether a hit target is under the pointer. Other graphics do not count.</summary>
    public static bool IsOverUI => Hit is not null;

    /// <summary>The front-most hit target under the pointer in this frame.</summary>
    public static Graphic? Hit => UISystem.Current.Pointer.Hit;

    /// <summary>The object that was pressed last, if it cares about selection. Setting it sends the deselect and select events.</summary>
    public static SceneObject? Selected
    {
        get => UISystem.Current.Pointer.Selected;
        set => UISystem.Current.Pointer.Select(value);
    }

    public static Graphic? HitAt(Vector2 screenPoint) => UISystem.Current.Pointer.HitAt(screenPoint);
}
