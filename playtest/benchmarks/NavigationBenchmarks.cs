using BenchmarkDotNet.Attributes;

namespace ZizPlaytest.Benchmarks;

/// <summary>Baking a 40 x 40 arena with walls and pillars, a frame in which 50 agents chase a moving point, each making a new path, and live carving.</summary>
public class NavigationBenchmarks
{
    private const int AgentCount = 50;

    private Engine _baking = null!;
    private SceneObject _arena = null!;
    private Engine _chasing = null!;
    private readonly List<NavMeshAgent> _agents = [];
    private int _frame;
    private Engine _carving = null!;
    private NavMeshObstacle _door = null!;
    private NavMeshAgent _walker = null!;

    [GlobalSetup]
    public void Build()
    {
        _baking = new Engine();
        _arena = Arena();

        _chasing = new Engine();
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena()));
        for (var i = 0; i < AgentCount; i++)
        {
            var at = new Vector3(-15 + i % 10 * 3, 0, -15 + i / 10 * 1.5f);
            _agents.Add(new SceneObject("Chaser").At(at).Add(new NavMeshAgent { Speed = 4 }));
        }


        _carving = new Engine();
        NavMesh.AddNavMeshData(NavMeshData.Bake(Arena()));
        _door = new SceneObject("Sliding door").At(0, 1, 6).Add(new NavMeshObstacle { Size = new(6, 2, 1), Carving = true });
        _walker = new SceneObject("Walker").At(-10, 0, -10).Add(new NavMeshAgent());
    }

    [GlobalCleanup]
    public void Leave()
    {
        _baking.Dispose();
        _chasing.Dispose();
        _carving.Dispose();
    }

    [Benchmark]
    public int BakeArena()
    {
        _baking.MakeCurrent();
        return NavMeshData.Bake(_arena).NodeCount;
    }

    [Benchmark]
    public void FiftyAgentsReplanningEveryFrame()
    {
        _chasing.MakeCurrent();
        var angle = _frame++ * 0.01f;
        var target = new Vector3(MathF.Cos(angle) * 14, 0, MathF.Sin(angle) * 14);
        foreach (var agent in _agents)
            agent.SetDestination(target);
        _chasing.RunFrame();
    }

    /// <summary>A frame in which a carving obstacle has moved far enough to carve again, and an agent makes a path over the changed ground.</summary>
    [Benchmark]
    public void CarvingObstacleMovingEveryFrame()
    {
        _carving.MakeCurrent();
        _door.Transform.Position = new Vector3(MathF.Sin(_frame++ * 0.05f) * 8, 1, 6);
        _carving.RunFrame();
        _walker.SetDestination(new Vector3(10, 0, 15));
    }

    /// <summary>A hundred points near the ground, each snapped to it within 6 units, as brawlers look for a place to land.</summary>
    [Benchmark]
    public float SampleHundredPoints()
    {
        _chasing.MakeCurrent();
        var total = 0f;
        for (var i = 0; i < 100; i++)
        {
            var at = new Vector3(-18 + i * 7 % 36, 1 + i % 3, -18 + i * 13 % 36);
            if (NavMesh.SamplePosition(at, out var hit, 6))
                total += hit.Distance;
        }

        return total;
    }

    /// <summary>A floor of 40 x 40 with a wall across most of it, two short walls and a row of pillars.</summary>
    private static SceneObject Arena()
    {
        var arena = new SceneObject("Arena");
        arena.Child("Floor").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(40, 1, 40) });
        arena.Child("Wall").At(-4, 1, 0).Add(new BoxCollider { Size = new(28, 2, 1) });
        arena.Child("Short wall").At(10, 1, 8).Turned(yaw: 30).Add(new BoxCollider { Size = new(8, 2, 1) });
        arena.Child("Other wall").At(-10, 1, -9).Turned(yaw: -45).Add(new BoxCollider { Size = new(6, 2, 1) });
        for (var i = 0; i < 6; i++)
            arena.Child("Pillar").At(-12 + i * 5, 1, 12).Add(new CapsuleCollider { Radius = 0.8f, Height = 2 });
        return arena;
    }
}
