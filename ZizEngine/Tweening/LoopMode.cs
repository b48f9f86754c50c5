namespace ZizEngine.Tweening;

public enum LoopMode
{
    /// <summary>Every loop runs from the start value to the end value.</summary>
    Restart,

    /// <summary>Every second loop runs back, so two loops make one round trip.</summary>
    Yoyo,
}
