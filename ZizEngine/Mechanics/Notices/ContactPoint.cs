namespace ZizEngine.Mechanics;

/// <summary>A place where two colliders touch. The normal points towards the one that is being told.</summary>
/// <param name="Separation">Negative where they overlap.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
