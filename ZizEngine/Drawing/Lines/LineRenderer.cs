using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>Draws a line through a list of points. It begins with two, both at the origin, and so shows nothing until they are set.</summary>
public sealed class LineRenderer : StripRenderer
{
    /// <summary>Off, the points are in the transform's own space.</summary>
    public bool UseWorldSpace = true;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop;

    private readonly List<Vector3> _positions = [Vector3.Zero, Vector3.Zero];

    /// <summary>Points that a greater count adds lie at the origin.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            var kept = Math.Clamp(value, 0, _positions.Count);
            CollectionsMarshal.SetCount(_positions, Math.Max(value, 0));
            CollectionsMarshal.AsSpan(_positions)[kept..].Clear();
        }
    }

    /// <summary>Writing copies the points and takes their count.</summary>
    public ReadOnlySpan<Vector3> Positions
    {
        get => CollectionsMarshal.AsSpan(_positions);
        set
        {
            CollectionsMarshal.SetCount(_positions, value.Length);
            value.CopyTo(CollectionsMarshal.AsSpan(_positions));
        }
    }

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public void AddPosition(Vector3 position) => _positions.Add(position);

    private protected override void Trace(StripBuilder builder)
    {
        var toWorld = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        foreach (var position in _positions)
            builder.Add(Vector3.Transform(position, toWorld));

        if (Loop)
            builder.Close();
    }
}
