namespace ZizGames.Runner.PileClash;

/// <summary>One stair of the finish flight, with its multiplier written on its top face.</summary>
public sealed class PileClashStair : Component
{
    /// <summary>The scaled body: y is the height, z the depth.</summary>
    public Transform LengthHeightTransform = null!;

    public Renderer MeshRenderer = null!;
    public WorldLabel Text = null!;
    public Transform CanvasTransform = null!;

    /// <summary>How far above the top face the label floats.</summary>
    public float CanvasYOffset = 0.01f;

    public float Multiplier = 1;

    public void SetHeightLength(float height, float length)
    {
        LengthHeightTransform.LocalScale = new Vector3(1, height, length);
        CanvasTransform.LocalPosition = new Vector3(0, CanvasYOffset + height, length * 0.5f);
    }

    public void SetMaterial(Material material) => MeshRenderer.SharedMaterial = material;

    public void SetMultiplier(float multiplier)
    {
        Multiplier = multiplier;
        Text.Text = "x" + multiplier.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
