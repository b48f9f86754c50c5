namespace ZizFramework.Utilities;

/// <summary>Holds a transform at the local position that it began with.</summary>
public sealed class KeepLocalPosition : KeepLocalBase
{
    public Vector3 LocalPosition;

    protected override void Store() => LocalPosition = MyTransform.LocalPosition;

    protected override void Impose()
    {
        if (Vector3.DistanceSquared(MyTransform.LocalPosition, LocalPosition) > 0)
            MyTransform.LocalPosition = LocalPosition;
    }
}
