namespace ZizEngine.Navigation;

/// <summary>
/// Something in the agents' way. A carving obstacle cuts its footprint, widened by the agents' radius, out of the ground at once and again
/// whenever it moves further than <see cref="CarvingMoveThreshold"/>, so paths go round it. One that does not carve is steered round and pushes agents off.
/// </summary>
public sealed class NavMeshObstacle : Component, IDrawGizmos
{
    public NavMeshObstacleShape Shape = NavMeshObstacleShape.Box;

    /// <summary>Along the object's axes, scaled with it.</summary>
    public Vector3 Center;

    /// <summary>The box's size, scaled with the object.</summary>
    public Vector3 Size = Vector3.One;

    /// <summary>The capsule's radius, scaled by the larger of the object's x and z scales.</summary>
    public float Radius = 0.5f;

    /// <summary>The capsule's height, scaled with the object.</summary>
    public float Height = 2;

    public bool Carving;

    /// <summary>Units that a carving obstacle moves, or degrees that it turns, before it carves again.</summary>
    public float CarvingMoveThreshold = 0.1f;

    [NotCloned] private readonly List<(LiveNavMesh Mesh, List<int> Nodes)> _carved = [];
    [NotCloned] private (Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector3 Center, Vector3 Size, float Radius, float Height, NavMeshObstacleShape Shape) _carvedAs;
    [NotCloned] private bool _isStale = true;

    internal void Recarve()
    {
        _isStale = true;
        if (IsActiveAndEnabled)
            Refresh(NavigationSystem.Current);
    }

    internal void Refresh(NavigationSystem system)
    {
        if (!IsActiveAndEnabled)
            return;

        if (!Carving)
        {
            Uncarve();
            return;
        }

        var now = (Transform.Position, Transform.Rotation, Transform.WorldScale, Center, Size, Radius, Height, Shape);
        var moved = Vector3.Distance(now.Position, _carvedAs.Position) > CarvingMoveThreshold
            || Quaternion.Angle(now.Rotation, _carvedAs.Rotation) > MathF.Max(CarvingMoveThreshold, 0.01f)
            || now.WorldScale != _carvedAs.Scale || now.Center != _carvedAs.Center || now.Size != _carvedAs.Size
            || now.Radius != _carvedAs.Radius || now.Height != _carvedAs.Height || now.Shape != _carvedAs.Shape;
        if (!_isStale && !moved)
            return;

        Uncarve();
        _carvedAs = now;
        _isStale = false;
        foreach (var mesh in system.Meshes)
            Carve(mesh);
    }

    /// <summary>How far an agent's disc must move to leave this obstacle, or none when it is clear of it.</summary>
    internal Vector3? PushOut(Vector3 point, float radius)
    {
        var (centre, half, turn) = Footprint();
        if (point.Y < centre.Y - half.Y - 0.5f || point.Y > centre.Y + half.Y)
            return null;

        var local = Quaternion.Inverse(turn) * (point - centre);
        if (Shape == NavMeshObstacleShape.Capsule)
        {
            var flat = local.Flat;
            var distance = flat.Length();
            var reach = half.X + radius;
            if (distance >= reach)
                return null;

            return turn * ((distance > 1e-4f ? flat / distance : new Vector3(1, 0, 0)) * (reach - distance));
        }

        var (outX, outZ) = (half.X + radius - MathF.Abs(local.X), half.Z + radius - MathF.Abs(local.Z));
        if (outX <= 0 || outZ <= 0)
            return null;

        return turn * (outX < outZ ? new Vector3(local.X >= 0 ? outX : -outX, 0, 0) : new Vector3(0, 0, local.Z >= 0 ? outZ : -outZ));
    }

    /// <summary>The radius of a disc round its footprint, for steering.</summary>
    internal float Reach
    {
        get
        {
            var (_, half, _) = Footprint();
            return Shape == NavMeshObstacleShape.Capsule ? half.X : new Vector2(half.X, half.Z).Length();
        }
    }

    internal Vector3 FootprintCentre => Footprint().Centre;

    /// <summary>Its footprint, magenta while it carves and cyan while it is only steered round.</summary>
    public void OnDrawGizmos()
    {
        var (centre, half, turn) = Footprint();
        Gizmos.Color = Carving ? Color.Magenta : Color.Cyan;
        Gizmos.Matrix = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(centre);
        if (Shape == NavMeshObstacleShape.Box)
            Gizmos.DrawWireCube(Vector3.Zero, half * 2);
        else
            Gizmos.DrawWireSphere(Vector3.Zero, half.X);
    }

    protected override void WhenEnabled()
    {
        var system = NavigationSystem.Current;
        system.Obstacles.Join(this);
        _isStale = true;
        Refresh(system);
    }

    protected override void WhenDisabled() => Uncarve();

    private (Vector3 Centre, Vector3 Half, Quaternion Turn) Footprint()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var turn = Transform.Rotation;
        var centre = Transform.Position + turn * (Center * Transform.WorldScale);
        if (Shape == NavMeshObstacleShape.Capsule)
        {
            var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
            return (centre, new Vector3(radius, MathF.Abs(Height) * scale.Y * 0.5f, radius), turn);
        }

        return (centre, Vector3.Abs(Size) * scale * 0.5f, turn);
    }

    private void Carve(LiveNavMesh mesh)
    {
        var data = mesh.Data;
        var (centre, half, turn) = Footprint();
        if (!centre.AllFinite || !half.AllFinite || data.NodeCount == 0)
            return;

        var widen = data.Settings.AgentRadius;
        var reach = (Shape == NavMeshObstacleShape.Capsule ? half.X : new Vector2(half.X, half.Z).Length()) + widen;
        var (low, high) = (centre.Y - half.Y - data.Settings.StepHeight, centre.Y + half.Y);
        var nodes = new List<int>();
        var cell = data.CellSize;
        var fromColumn = Math.Max(0, (int)MathF.Floor((centre.X - reach - data.Origin.X) / cell));
        var toColumn = Math.Min(data.Width - 1, (int)MathF.Floor((centre.X + reach - data.Origin.X) / cell));
        var fromRow = Math.Max(0, (int)MathF.Floor((centre.Z - reach - data.Origin.Y) / cell));
        var toRow = Math.Min(data.Depth - 1, (int)MathF.Floor((centre.Z + reach - data.Origin.Y) / cell));
        var unturn = Quaternion.Inverse(turn);
        for (var row = fromRow; row <= toRow; row++)
        {
            for (var column = fromColumn; column <= toColumn; column++)
            {
                var at = row * data.Width + column;
                for (var node = data.CellStart[at]; node < data.CellStart[at + 1]; node++)
                {
                    var point = data.Center(node);
                    if (point.Y < low || point.Y > high)
                        continue;

                    var local = unturn * (point - centre);
                    var inside = Shape == NavMeshObstacleShape.Capsule
                        ? local.Flat.LengthSquared() <= (half.X + widen) * (half.X + widen)
                        : MathF.Abs(local.X) <= half.X + widen && MathF.Abs(local.Z) <= half.Z + widen;
                    if (inside)
                        nodes.Add(node);
                }
            }
        }

        if (nodes.Count == 0)
            return;

        foreach (var node in nodes)
            mesh.Carved[node]++;
        mesh.Changed();
        _carved.Add((mesh, nodes));
    }

    private void Uncarve()
    {
        foreach (var (mesh, nodes) in _carved)
        {
            if (mesh.IsRemoved)
                continue;

            foreach (var node in nodes)
                mesh.Carved[node]--;
            mesh.Changed();
        }

        _carved.Clear();
        _isStale = true;
    }
}
