namespace ZizEngine.Mathematics;

/// <summary>A cell of a flat grid, or a range of whole numbers.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int cell, int factor) => new(cell.X * factor, cell.Y * factor);

    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);
}
