namespace ZizFramework.Presentation;

public enum BvkTweenListToSequenceType
{
    /// <summary>All tweens run together.</summary>
    Join,

    /// <summary>One runs after another.</summary>
    Append,
}
