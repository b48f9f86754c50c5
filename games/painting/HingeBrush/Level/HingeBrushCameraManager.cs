namespace ZizGames.Painting.HingeBrush;

/// <summary>Keeps the camera rig over the stick's pivot, gliding to each new one at its own height.</summary>
public sealed class HingeBrushCameraManager : Component
{
    public Camera Camera = null!;
    public Transform MyTransform = null!;
    public float LerpFactor = 5;
    public Transform? TargetTransform;

    public void SetTarget(Transform target, bool instantMove)
    {
        TargetTransform = target;
        if (instantMove)
            MoveToTarget();
    }

    public void MoveToTarget()
    {
        if (TargetTransform != null)
            MyTransform.Position = TargetTransform.Position;
    }

    protected override void LateUpdate()
    {
        if (TargetTransform == null)
            return;

        var target = TargetTransform.Position;
        var rig = MyTransform.Position;
        MyTransform.Position = Maths.Lerp(rig, new Vector3(target.X, rig.Y, target.Z), Time.Delta * LerpFactor);
    }
}
