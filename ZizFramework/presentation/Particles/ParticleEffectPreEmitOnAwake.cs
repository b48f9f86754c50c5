namespace ZizFramework.Presentation;

/// <summary>Bursts once out of sight, behind the camera, when created, so that the first real burst costs nothing extra.</summary>
public sealed class ParticleEffectPreEmitOnAwake : Component
{
    public ParticleSystem PS = null!;
    public Transform PSTransform = null!;
    public Transform CameraTransform = null!;
    public int EmitCount = 400;
    public float BackDistance = 1000;

    protected override void WhenCreated()
    {
        var position = PSTransform.Position;
        PSTransform.Position = CameraTransform.Position - CameraTransform.Forward * BackDistance;
        PS.Emit(EmitCount);
        PS.Stop();
        PSTransform.Position = position;
    }
}
