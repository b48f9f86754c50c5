namespace ZizGames.Vehicle.HookHauler;

/// <summary>Keeps a crane part where one transform is and turned as another is, so that a stretched joint does not stretch it.</summary>
public sealed class HookHaulerCraneLift : Component
{
    public Transform PositionTransform = null!;
    public Transform RotationTransform = null!;

    protected override void LateUpdate()
    {
        Transform.Position = PositionTransform.Position;
        Transform.Rotation = RotationTransform.Rotation;
    }
}
