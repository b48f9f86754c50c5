namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// Lets a crane's cable go with its container: once the container is let go the cable is no longer drawn, so that it does not hang
/// down across the road in front of the camera that walks under the jib. A container still hanging when the walking dummy is past it
/// is hoisted up out of the way, cable and all, since the camera, following the dummy, would pass through it.
/// </summary>
public sealed class HazardStrollCableView : Component
{
    /// <summary>How far past the container the dummy walks before it is hoisted away, in units.</summary>
    public const float PassedBy = 1.5f;

    /// <summary>How far up it is hoisted, and in how many seconds.</summary>
    public const float HoistHeight = 6, HoistSeconds = 1.2f;

    public HazardStroll_TrapCrane Crane = null!;
    public MeshRenderer Cable = null!;

    protected override void LateUpdate()
    {
        if (Crane.RB == null)
        {
            var core = HazardStroll_Core.Instance;
            if (core == null || core.Player == null || !core.Player.IsWalking || core.Player.Transform.Position.Z < Crane.Transform.Position.Z + PassedBy)
                return;

            Crane.Transform.TweenLocalPositionY(Crane.Transform.LocalPosition.Y + HoistHeight, HoistSeconds).For(this);
        }

        Cable.Enabled = false;
        Enabled = false;
    }
}
