namespace ZizFramework.Utilities;

/// <summary>The curves of a data asset, in order.</summary>
public sealed class AnimationCurveList : List<Curve>;
