namespace ZizFramework.Utilities;

/// <summary>Turns to look at something on request.</summary>
public sealed class ObjectLookAt : Component
{
    public Transform LookAtObject = null!;

    public void LookAt() => Transform.LookAt(LookAtObject);
}
