namespace ZizGames.Runner.GaleDash;

/// <summary>
/// Over the landing deck of a tornado platform: the runner that comes down through it runs on, and the spot it lands on, "1", "2" or
/// "3", raises the points multiplier to 2, 3 or 4.
/// </summary>
public sealed class GaleDashLandignAfterTornado : Component, ITriggerEnter
{
    public RayHit _hit;

    public readonly EventInt OnLanded = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !other.SceneObject.TryGet(out GaleDashPlayerController? player))
            return;

        if (Physics.Raycast(other.Transform.Position, Vector3.Down, out _hit, 5))
        {
            Log.Info($"Landed on {_hit.Transform.SceneObject.Name}", this);
            var multiplier = _hit.Transform.SceneObject.Name switch
            {
                "1" => 2,
                "2" => 3,
                "3" => 4,
                _ => 0,
            };
            var points = GaleDashCurrencyController.Instance;
            if (multiplier > 0 && points != null)
                points.SetMultiplier(multiplier);
            if (multiplier > 0)
                OnLanded.Raise(multiplier);
        }

        if (TryGet(out BoxCollider? box))
            box.Enabled = false;
        player.CurrentState = GaleDashPlayerController.StateType.Running;
        player.AnimationController.Animator.SetInteger("Fall", 0);
        var main = GaleDashMainController.Instance;
        if (main != null)
            main.FollowTargetController.FollowMode = FollowTargetTransformController.FollowType.Z;
    }
}
