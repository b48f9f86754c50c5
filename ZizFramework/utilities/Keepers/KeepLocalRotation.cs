namespace ZizFramework.Utilities;

/// <summary>Holds a transform at the local rotation that it began with.</summary>
public sealed class KeepLocalRotation : KeepLocalBase
{
    private Quaternion _localRotation = Quaternion.Identity;

    protected override void Store() => _localRotation = MyTransform.LocalRotation;

    protected override void Impose()
    {
        if (!MyTransform.LocalRotation.Approximately(_localRotation))
            MyTransform.LocalRotation = _localRotation;
    }
}
