namespace ZizGames.Runner.BeatLane;

/// <summary>One bar of the equalizer: it jumps to a height on a beat and sinks back to rest.</summary>
public sealed class BeatLaneEqualizerColumnController : Component
{
    /// <summary>Seconds to sink back.</summary>
    public float _downTime;

    public Routine? c;
    public Transform _transform = null!;
    public MeshRenderer _renderer = null!;

    public void BeatHappened(float height)
    {
        StopRoutine(c);
        c = StartRoutine(ScaleUp(height));
    }

    public void Reset()
    {
        StopRoutine(c);
        c = null;
        _transform.LocalScale = Vector3.One;
    }

    public void SetMaterial(Material material) => _renderer.SharedMaterial = material;

    protected override void WhenCreated()
    {
        _transform = Transform;
        _renderer = Transform.GetChild(0).Get<MeshRenderer>()!;
    }

    /// <summary>Each frame moves the height a share of the way home from where it last was: quick at first, slow at the end.</summary>
    private IEnumerator<Wait> ScaleUp(float height)
    {
        for (var t = 0f; t < _downTime; t += Time.Delta)
        {
            height = Maths.Lerp(height, 1, t / _downTime);
            _transform.LocalScale = new Vector3(1, height, 1);
            yield return Wait.Frame;
        }

        _transform.LocalScale = Vector3.One;
        c = null;
    }
}
