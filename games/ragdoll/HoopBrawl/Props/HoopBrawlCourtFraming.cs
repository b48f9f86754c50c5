namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Lays the camera's boom a little flatter, draws it back and moves its pivot on towards the hoop as the tracked thing goes down the
/// court, away from the hoop, so that the hoop, high over the far end, stays on the tall screen below the bar along its top while the
/// brawlers keep their size: the player rides lower on the screen rather than the camera standing further off. Near the hoop the boom
/// comes up steeper and closer again.
/// Past the hoop it holds its place along the court, so that a player behind the trampoline is seen against the court rather than the
/// camera looking out over the back wall at the city.
/// </summary>
public sealed class HoopBrawlCourtFraming : Component
{
    /// <summary>What the camera follows: the rig over the player.</summary>
    public Transform? TrackedTransform;

    /// <summary>Positions along the court, the far end first, over which the boom goes from the far framing to the near one.</summary>
    public Vector2 AlongRange = new(-11, 8.5f);

    /// <summary>The boom's downward tilt in degrees, far and near.</summary>
    public Vector2 PitchRange = new(40, 58);

    /// <summary>How far the boom's pivot is drawn back along the boom, far and near, in units.</summary>
    public Vector2 PullBackRange = new(4, 0);

    /// <summary>How far the boom's pivot moves on along the court ahead of the tracked thing, far and near, in units.</summary>
    public Vector2 AheadRange = Vector2.Zero;

    private Vector3 _pivot;

    protected override void WhenCreated() => _pivot = Transform.LocalPosition;

    // After the updates and the physics step, so that a player put back at the spawn is framed there in the frame it lands in.
    protected override void LateUpdate()
    {
        if (TrackedTransform == null)
            return;

        var t = Maths.InverseLerp(AlongRange.X, AlongRange.Y, TrackedTransform.Position.Z);
        var turn = Quaternion.Euler(Maths.Lerp(PitchRange.X, PitchRange.Y, t), 0, 0);
        Transform.LocalRotation = turn;
        var beyond = MathF.Max(0, TrackedTransform.Position.Z - AlongRange.Y);
        Transform.LocalPosition = _pivot - turn * Vector3.Forward * Maths.Lerp(PullBackRange.X, PullBackRange.Y, t)
            + new Vector3(0, 0, Maths.Lerp(AheadRange.X, AheadRange.Y, t) - beyond);
    }
}
