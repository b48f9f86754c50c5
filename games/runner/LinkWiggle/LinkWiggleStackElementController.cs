/*
 * Setting Scale squashes the segment at once and restarts the clock, from which Update works out
 * the scale afresh each frame.
 */
namespace ZizGames.Runner.LinkWiggle;

/// <summary>A segment that squashes when told and springs back to its own shape.</summary>
public sealed class LinkWiggleStackElementController : Component
{
    public Curve _returnCurve = Curve.EaseInOut();

    /// <summary>Seconds to spring back.</summary>
    public float _returnTime = 0.3f;

    public float _modifyTime;
    public Vector3 _lastScale;

    private Transform _own = null!;

    public Vector3 Scale
    {
        set
        {
            _own.LocalScale = value;
            _lastScale = value;
            _modifyTime = Time.Elapsed;
        }
    }

    protected override void WhenCreated()
    {
        _own = Transform;
        _lastScale = _own.LocalScale;
        // Puts the last squash far enough back that a new segment starts at rest.
        _modifyTime = -200;
    }

    protected override void Update()
    {
        var t = (Time.Elapsed - _modifyTime) / _returnTime;
        // With 0.3 seconds to return, 0.15 gives t = 0.5; from 1 on the scale is held at one,
        // whatever it was at creation.
        _own.LocalScale = t < 1 ? Maths.LerpUnclamped(_lastScale, Vector3.One, _returnCurve.Evaluate(t)) : Vector3.One;
    }
}
