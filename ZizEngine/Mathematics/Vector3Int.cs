/*
 * Whole-number coordinates in space, added and subtracted component by component.
 */
namespace ZizEngine.Mathematics;

/// <summary>A cell of a grid in space.</summary>
public record struct Vector3Int(int X, int Y, int Z)
{
    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    /// <summary>
    /// Components beyond 2^24 in size may be rounded, as a float cannot hold them all.
    /// </summary>
    public static implicit operator Vector3(Vector3Int cell) => new(cell.X, cell.Y, cell.Z);
}
