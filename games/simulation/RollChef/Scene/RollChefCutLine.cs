namespace ZizGames.Simulation.RollChef;

/// <summary>
/// Colours the line that the raised knife will cut: green while it lies over one of the board's marks, where a cut gives even slices,
/// white elsewhere, so that where the cut falls can be read before the knife goes down.
/// </summary>
public sealed class RollChefCutLine : Component
{
    public RollChefKnife Knife = null!;

    /// <summary>The marks' x along the roll, in world units.</summary>
    public float[] Marks = [];

    /// <summary>How far either side of a mark still counts as over it.</summary>
    public float Width;

    private SceneObject _on = null!;
    private SceneObject _off = null!;

    public bool IsOnMark { get; private set; }

    protected override void WhenCreated()
    {
        _on = Knife.TopShadowTransform.Find("On Mark")!.SceneObject;
        _off = Knife.TopShadowTransform.Find("Off Mark")!.SceneObject;
    }

    protected override void LateUpdate()
    {
        var x = Knife.RootKnifeTransform.Position.X;
        var isOn = false;
        foreach (var mark in Marks)
            isOn |= MathF.Abs(x - mark) <= Width;
        IsOnMark = isOn;
        if (_on.IsActive != isOn)
            _on.IsActive = isOn;
        if (_off.IsActive == isOn)
            _off.IsActive = !isOn;
    }
}
