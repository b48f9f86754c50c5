namespace ZizGames.Runner.GaleDash;

/// <summary>A windmill beside the track whose sails turn steadily.</summary>
public sealed class GaleDashWindmill : Component
{
    public SceneObject WindTurbine = null!;
    public bool Clockwise;

    /// <summary>Degrees a frame.</summary>
    public float RotAngleStep = 1;

    protected override void Start()
    {
        if (Clockwise)
            RotAngleStep = -RotAngleStep;
    }

    protected override void Update() => WindTurbine.Transform.Rotate(Vector3.Forward * RotAngleStep, Space.Self);
}
