namespace ZizFramework.Utilities;

/// <summary>Random points in a box along the world's axes; the centre's rotation and scale do not count.</summary>
public sealed class AreaSamplerCube : Component, IDrawGizmos
{
    public new Transform Transform = null!;
    public Vector3 Size = new(1, 0, 1);
    public Color WireColor = Color.Green;
    public Color FullColor = new(0, 1, 0, 0.5f);

    public Vector3 GetRandomPosition() => Transform.Position + VectorUtilityZiz.RandomBetween(-Size / 2, Size / 2);

    public void OnDrawGizmos()
    {
        Gizmos.Color = FullColor;
        Gizmos.DrawCube(Transform.Position, Size);
        Gizmos.Color = WireColor;
        Gizmos.DrawWireCube(Transform.Position, Size);
    }

    protected override void OnAdded() => FillFromSelf(ref Transform);
}
