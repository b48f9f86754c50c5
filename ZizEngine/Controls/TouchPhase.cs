namespace ZizEngine.Controls;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Ended because the window lost the focus.</summary>
    Canceled,
}
