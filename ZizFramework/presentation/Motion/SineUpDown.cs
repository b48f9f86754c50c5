/*
 * Holds a rest position, read at enabling, and each frame writes rest plus PositionOffset plus a
 * sine-driven height. The time behind the sine is either game time, which objects share, or a
 * private count that restarts at enabling. Resets write the same sum without the height, so
 * PositionOffset stays applied.
 */
namespace ZizFramework.Presentation;

/// <summary>Bobs up and down from where it was enabled.</summary>
public sealed class SineUpDown : Component
{
    public Transform TargetTransform = null!;
    public Vector3 PositionOffset;
    public Vector3 InitialPosition;
    public float MinYOffset;
    public float MaxYOffset = 5;

    /// <summary>Cycles per second.</summary>
    public float Period = 1;

    public bool UseLocalPosition;

    /// <summary>Keeps the first rest position across enablings.</summary>
    public bool CachePositionOnlyOnce;

    public bool OnDisableReset;
    public bool UsePositionBasedTimeOffset;
    public Vector3 PositionBasedTimeOffset = Vector3.UnitZ;
    public float TimeOffset;

    /// <summary>Counts its own time from each enabling instead of game time.</summary>
    public bool UseLocalTimeAccumulation;

    private bool _didCachePosition;
    private float _localTime;

    public void CustomReset() => TargetTransform.SetPositionIn(UseLocalPosition, InitialPosition + PositionOffset);

    /// <summary>
    /// Resets even when OnDisableReset is off. The guard keeps a call on a component that is
    /// already disabled from moving the target.
    /// </summary>
    public void ResetAndDisable()
    {
        if (!Enabled)
            return;

        CustomReset();
        Enabled = false;
    }

    public void ExternalComponentReset() => TargetTransform = Transform;

    protected override void OnAdded() => this.Fill(ref TargetTransform);

    protected override void WhenEnabled()
    {
        if (UseLocalTimeAccumulation)
            _localTime = 0;

        // Without CachePositionOnlyOnce, re-enabling takes the target's present position as the
        // new rest, even one left in mid-swing.
        if (!(CachePositionOnlyOnce && _didCachePosition))
        {
            InitialPosition = TargetTransform.PositionIn(UseLocalPosition);
            _didCachePosition = true;
        }

        // Comes after the rest position is settled, since the phase is derived from it; with
        // UseLocalPosition that is the local position.
        if (UsePositionBasedTimeOffset)
            TimeOffset = MotionTime.PositionOffset(PositionBasedTimeOffset, InitialPosition);
    }

    protected override void Update()
    {
        // The assignment yields the new sum, so the first frame after enabling already counts its
        // own delta.
        var t = UseLocalTimeAccumulation ? _localTime += Time.Delta : Time.Elapsed;
        var s = MotionTime.Sine(Period, t, TimeOffset);
        TargetTransform.SetPositionIn(UseLocalPosition, InitialPosition + PositionOffset + Vector3.UnitY * Maths.Lerp(MinYOffset, MaxYOffset, s));
    }

    protected override void WhenDisabled()
    {
        if (OnDisableReset)
            CustomReset();
    }
}
