namespace ZizFramework.Geometry;

/// <summary>A ring's centre on the path, and the axes that it is drawn with.</summary>
public readonly record struct TubeFrame(Vector3 Position, Vector3 Forward, Vector3 Side, Vector3 Up);
