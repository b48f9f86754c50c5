namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>A tap on a car makes it swerve.</summary>
public sealed class JunctionWreckTempInput : InputManagerPressDown
{
    /// <summary>What a tap's ray can hit.</summary>
    public LayerMask DeviateLayerMask;

    public override void OnTouchBegan(Vector3 screenSpacePosition)
    {
        base.OnTouchBegan(screenSpacePosition);
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenSpacePosition);
        if (Physics.Raycast(ray, out var hit, Physics.Unlimited, DeviateLayerMask) && hit.Collider.TryGetInParents(out JunctionWreckCarController? car))
            car.Deviate();
    }
}
