/*
 * Keeps one particle system playing from Start on and lets the carve controller's start and stop
 * events switch only its emission.
 */
namespace ZizGames.Painting.LatheCraft3D;

/// <summary>Throws shavings at the tool while it cuts.</summary>
public sealed class LatheCraft3DVFXController : Component
{
    public LatheCraft3DCarveController CarveController = null!;

    /// <summary>Keeps the effect under the tool along the axis.</summary>
    public bool ShouldUpdatePosition;

    public Transform CarveVFXTransform = null!;
    public ParticleSystem CarveVFXPS = null!;

    protected override void Start()
    {
        CarveController.OnStartCarving.AddListener(OnStartCarving);
        CarveController.OnStopCarving.AddListener(OnStopCarving);
        CarveController.OnCarvePositionChanged.AddListener(OnCarvePositionChanged);
        // Emission goes off before Play, so the running system throws nothing until a cut starts.
        CarveVFXPS.SetEmissionEnabled(false);
        CarveVFXPS.Play();
    }

    private void OnStartCarving()
    {
        // Moved before emission starts, so the first shavings don't appear where the last cut left
        // the effect.
        if (ShouldUpdatePosition)
            FollowAlong(CarveController.CarveTransformTool.Position);
        CarveVFXPS.SetEmissionEnabled(true);
    }

    private void OnStopCarving() => CarveVFXPS.SetEmissionEnabled(false);

    private void OnCarvePositionChanged(Vector3 position)
    {
        if (ShouldUpdatePosition && CarveController.DidCarve)
            FollowAlong(position);
    }

    /// <summary>
    /// Takes only world x from the tool; y and z stay as they were.
    /// </summary>
    private void FollowAlong(Vector3 position) => CarveVFXTransform.Position = CarveVFXTransform.Position with { X = position.X };
}
