namespace ZizEngine.Tweening;

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenKind
{
    Position,
    LocalPosition,
    AnchoredPosition,
    Rotation,
    LocalRotation,
    Spin,
    Scale,
    PunchPosition,
    PunchRotation,
    PunchScale,

    /// <summary>The alpha of the target's canvas group, or else of its graphic, to the end value's x.</summary>
    Fade,
}
