namespace ZizEngine.Navigation;

/// <summary>
/// Holds the ground that was added, carves it with obstacles and moves the agents, once a frame after the updates and routines.
/// Everything goes when the game is left.
/// </summary>
internal sealed class NavigationSystem : EngineSystem
{
    /// <summary>Agents push each other apart in this many rounds a frame.</summary>
    private const int SeparationRounds = 3;

    private int _lastId;

    public static NavigationSystem Current => Engine.Current.System<NavigationSystem>();

    public static NavigationSystem? CurrentOrNone => Engine.CurrentOrNone?.ExistingSystem<NavigationSystem>();

    public List<LiveNavMesh> Meshes { get; } = [];

    public Roster<NavMeshAgent> Agents { get; } = new();

    public Roster<NavMeshObstacle> Obstacles { get; } = new();

    public Pathfinder Pathfinder { get; } = new();

    /// <summary>Rises whenever ground is added or removed.</summary>
    public int Version { get; private set; }

    public NavMeshDataInstance Add(NavMeshData data)
    {
        var mesh = new LiveNavMesh(data, ++_lastId);
        Meshes.Add(mesh);
        Version++;
        foreach (var obstacle in Obstacles.Members)
            obstacle.Recarve();

        // Ground is usually added as a level is set up, and its first path asked for in the middle of play.
        mesh.Prepare();
        return new(mesh.Id);
    }

    public void Remove(int id)
    {
        if (Find(id) is not { } mesh)
            return;

        mesh.IsRemoved = true;
        Meshes.Remove(mesh);
        Version++;
    }

    public void RemoveAll()
    {
        foreach (var mesh in Meshes)
            mesh.IsRemoved = true;
        Meshes.Clear();
        Version++;
    }

    public LiveNavMesh? Find(int id)
    {
        foreach (var mesh in Meshes)
        {
            if (mesh.Id == id)
                return mesh;
        }

        return null;
    }

    /// <summary>The ground nearest to a point within <paramref name="reach"/>, over all added data.</summary>
    public (LiveNavMesh? Mesh, int Node, Vector3 Point) Locate(Vector3 point, float reach)
    {
        var found = ((LiveNavMesh?)null, -1, point);
        foreach (var mesh in Meshes)
        {
            var node = mesh.Nearest(point, reach, out var nearest);
            if (node < 0)
                continue;

            found = (mesh, node, nearest);
            reach = Vector3.Distance(point, nearest);
        }

        return found;
    }

    /// <summary>A way from a point on the ground to a target, which is snapped to the same data.</summary>
    public bool Plan(LiveNavMesh mesh, int startNode, Vector3 start, Vector3 target, NavMeshPath path)
    {
        path.ClearCorners();
        if (!target.AllFinite)
            return false;

        var goalNode = mesh.Nearest(target, NavMesh.SnapDistance, out var goal);
        path.Status = Pathfinder.Find(mesh, startNode, start, goalNode, goal, path.Points);
        return true;
    }

    protected internal override void Advance()
    {
        Obstacles.DropThoseThatLeft();
        foreach (var obstacle in Obstacles.Members)
            obstacle.Refresh(this);

        Agents.DropThoseThatLeft();
        var agents = Agents.Members;
        if (agents.Count == 0)
            return;

        var seconds = Time.Delta;
        Each(agents, this, static (agent, system) => agent.Prepare(system));
        Each(agents, (this, seconds), static (agent, state) => agent.Steer(state.Item1, state.seconds));
        for (var round = 0; round < SeparationRounds; round++)
            Separate(agents);
        Each(agents, seconds, static (agent, seconds) => agent.Finish(seconds));
    }

    protected internal override void Dispose()
    {
        RemoveAll();
        Agents.Members.Clear();
        Obstacles.Members.Clear();
    }

    private static void Each<TState>(List<NavMeshAgent> agents, TState state, Action<NavMeshAgent, TState> act)
    {
        foreach (var agent in agents)
        {
            try
            {
                if (agent.IsActiveAndEnabled)
                    act(agent, state);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, agent);
            }
        }
    }

    /// <summary>Overlapping agents move apart; one that stands still gives way to one that is arriving.</summary>
    private void Separate(List<NavMeshAgent> agents)
    {
        for (var i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            if (!a.TakesPart)
                continue;

            for (var j = i + 1; j < agents.Count; j++)
            {
                var b = agents[j];
                if (!b.TakesPart || !ReferenceEquals(a.Mesh, b.Mesh))
                    continue;

                var apart = (b.SimulatedPosition - a.SimulatedPosition).Flat;
                var reach = a.Radius + b.Radius;
                var distance = apart.Length();
                if (distance >= reach || MathF.Abs(b.SimulatedPosition.Y - a.SimulatedPosition.Y) >= (a.Height + b.Height) * 0.5f)
                    continue;

                var (give, take) = (a.Yield, b.Yield);

                // Two that are both arriving would hold each other off the goal for ever: the one nearer to its own goal goes first.
                if (a.IsArriving && b.IsArriving)
                    (give, take) = a.RemainingDistance <= b.RemainingDistance ? (0f, 1f) : (1f, 0f);
                if (give + take <= 0)
                    continue;

                var away = distance > 1e-4f ? apart / distance : new Vector3(1, 0, 0);
                var overlap = reach - distance;
                a.Shove(-away * (overlap * give / (give + take)));
                b.Shove(away * (overlap * take / (give + take)));
            }

            foreach (var obstacle in Obstacles.Members)
            {
                if (obstacle.IsActiveAndEnabled && !obstacle.Carving && obstacle.PushOut(a.SimulatedPosition, a.Radius) is { } push)
                    a.Shove(push);
            }
        }
    }
}
