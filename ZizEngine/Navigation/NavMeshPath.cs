using System.Runtime.InteropServices;

namespace ZizEngine.Navigation;

/// <summary>A way over the ground as its corners, from the snapped start to the snapped end. Keep one and reuse it: filling it allocates nothing.</summary>
public sealed class NavMeshPath
{
    internal List<Vector3> Points { get; } = [];

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>A fresh copy of the corners; empty for an invalid path.</summary>
    public Vector3[] Corners => [.. Points];

    public int CornerCount => Points.Count;

    /// <summary>The length along the corners.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
                length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    /// <summary>Copies as many corners as fit and returns how many it copied.</summary>
    public int GetCornersNonAlloc(Span<Vector3> corners)
    {
        var count = Math.Min(corners.Length, Points.Count);
        CollectionsMarshal.AsSpan(Points)[..count].CopyTo(corners);
        return count;
    }

    public void ClearCorners()
    {
        Points.Clear();
        Status = NavMeshPathStatus.PathInvalid;
    }

    internal void CopyFrom(NavMeshPath other)
    {
        Points.Clear();
        Points.AddRange(other.Points);
        Status = other.Status;
    }
}
