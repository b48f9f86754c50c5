namespace ZizEngine.Mechanics;

/// <summary>Where a ray or a cast met a collider. After a miss everything is zero and the collider is none.</summary>
/// <param name="Distance">How far the ray or the cast shape had come.</param>
/// <param name="TextureCoordinate">On a triangle mesh, its texture coordinate at the point.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoordinate)
{
    public Body? Body => Collider?.Body;

    /// <summary>The body's transform, or the collider's when it has no body.</summary>
    public Transform Transform => (Body?.Transform ?? Collider?.Transform)!;

    internal int Piece { get; init; }
}
