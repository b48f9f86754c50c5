namespace ZizKit.Modelling;

/// <summary>Keeps a piece of decoration alive. Neighbours are out of step with each other.</summary>
public sealed class Fidget : Component
{
    /// <summary>Degrees per second about its own axes.</summary>
    public Vector3 Spin;

    /// <summary>World units above and below its place.</summary>
    public float Bob;

    /// <summary>Degrees of roll to either side.</summary>
    public float Rock;

    public float Period = 2;

    private float _phase;
    private float _lift;
    private float _roll;

    protected override void Start() => _phase = Transform.Position.X * 1.3f + Transform.Position.Z * 0.7f;

    protected override void Update()
    {
        _phase += Time.Delta * Maths.Tau / Period;
        var (lift, roll) = (MathF.Sin(_phase) * Bob, MathF.Cos(_phase * 0.8f) * Rock);
        Transform.LocalPosition += Vector3.Up * (lift - _lift);
        Transform.Rotate(Spin * Time.Delta + Vector3.Forward * (roll - _roll));
        (_lift, _roll) = (lift, roll);
    }
}
