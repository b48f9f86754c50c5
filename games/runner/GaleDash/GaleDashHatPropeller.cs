namespace ZizGames.Runner.GaleDash;

/// <summary>A propeller on the runner's hat that spins as hard as the wind blows.</summary>
public sealed class GaleDashHatPropeller : Component
{
    /// <summary>Degrees a frame per unit of wind strength.</summary>
    public float RotAngleStep = 1;

    private GaleDashWindController? _wind;

    protected override void Start()
    {
        var main = GaleDashMainController.Instance;
        if (main != null)
            _wind = main.WindController;
    }

    protected override void Update()
    {
        if (_wind != null)
            Transform.Rotate(Vector3.Forward * (RotAngleStep * _wind.ForceIntensity), Space.Self);
    }
}
