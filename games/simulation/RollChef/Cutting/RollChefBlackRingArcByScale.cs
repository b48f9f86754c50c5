namespace ZizGames.Simulation.RollChef;

/// <summary>Draws a cut mark as an arc that closes into a full ring as the mark's y scale goes from its least to its most.</summary>
public sealed class RollChefBlackRingArcByScale : Component
{
    public GenerateRingModel GenerateRingController = null!;
    public float MinScale;
    public float MaxScale = 1;
    public Transform ScaleTransform = null!;
    public float LastScale;

    protected override void Start() => LastScale = ScaleTransform.LocalScale.Y;

    protected override void Update()
    {
        var scale = ScaleTransform.LocalScale.Y;
        if (scale == LastScale)
            return;

        var angle = 360 * Maths.InverseLerp(MinScale, MaxScale, scale);
        GenerateRingController.StartAngle = -angle / 2;
        GenerateRingController.EndAngle = angle / 2;
        GenerateRingController.Generate();
        LastScale = scale;
    }
}
