namespace ZizGames.Runner.GloveLane;

/// <summary>
/// Lights the ring at the foot of whatever a straight punch thrown now would strike, from the moment it comes within the punch's reach
/// until it stands so close that the fist would land after the boxer has run into it: let go while the ring shows, and the punch lands.
/// A wall or cones in front of it keep it dark, for they stop the fist first.
/// </summary>
public sealed class GloveLaneReachLight : Component
{
    /// <summary>The child of a punchable thing that is shown while it is in reach.</summary>
    public const string RingName = "In Reach";

    public GloveLaneMainController MainController = null!;

    /// <summary>
    /// Units along the punch's line to the near face of the thing, below which a punch comes too late: the fist needs a frame or two to
    /// land, and at level speeds the boxer runs a third of a unit in that time.
    /// </summary>
    public float LateEdge = 1.3f;

    private Transform? _litThing;
    private SceneObject? _ring;

    /// <summary>The punchable thing whose ring shows now, if any.</summary>
    public Transform? LitThing => _litThing;

    protected override void LateUpdate()
    {
        var thing = InReach();
        if (thing == _litThing)
            return;

        if (_ring != null)
            _ring.IsActive = false;

        _litThing = thing;
        var ring = thing != null ? thing.FindDescendant(RingName) : null;
        _ring = ring != null ? ring.SceneObject : null;
        if (_ring != null)
            _ring.IsActive = true;
    }

    private Transform? InReach()
    {
        var boxer = MainController.PlayerInstance;
        var gameplay = GameplayManager.Instance;
        if (boxer == null || !boxer.CanMove || gameplay == null || !gameplay.IsInGameplay)
            return null;

        var origin = boxer._myRigidbody.Position + Vector3.Up * boxer._inputController.InputPlaneHeight;
        if (!Physics.Raycast(origin, Vector3.Forward, out var hit, boxer.PlayerMaxHitDistance, boxer.TargetMask) || hit.Distance < LateEdge)
            return null;

        var hittable = hit.Collider.SceneObject.GetInParents<GloveLaneHittable>();
        return hittable != null ? hittable.Transform : null;
    }
}
