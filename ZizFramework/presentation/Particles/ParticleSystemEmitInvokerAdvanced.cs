namespace ZizFramework.Presentation;

/// <summary>Fires an emitter by id, turned as a reference is or by a set rotation.</summary>
public sealed class ParticleSystemEmitInvokerAdvanced : Component
{
    public string ID = "ID";
    public Transform ReferenceTransform = null!;
    public bool UseCustomRotation;

    /// <summary>Euler degrees.</summary>
    public Vector3 CustomRotation;

    public void Emit() => ParticleSystemEmit.Emit(ID, ReferenceTransform.Position, Rotation);

    public void Emit(Vector3 position) => ParticleSystemEmit.Emit(ID, position, Rotation);

    public void EmitWithMyPosition() => ParticleSystemEmit.Emit(ID, Transform.Position, Rotation);

    private Quaternion Rotation => UseCustomRotation ? Quaternion.Euler(CustomRotation) : ReferenceTransform.Rotation;

    protected override void OnAdded() => this.Fill(ref ReferenceTransform);
}
