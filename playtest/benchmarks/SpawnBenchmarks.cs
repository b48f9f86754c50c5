/*
 * Times building a tree in code against cloning one made once in setup, and creating then
 * destroying many copies of a single object under a holder. Compose makes both the template and
 * the baseline's tree, so the two benchmarks deal with the same shape.
 */
using BenchmarkDotNet.Attributes;

namespace ZizPlaytest.Benchmarks;

/// <summary>Cloning against composing a tree of 20 objects, and how spawning scales.</summary>
public class SpawnBenchmarks
{
    private Engine _engine = null!;
    private SceneObject _tree = null!;
    private SceneObject _single = null!;

    [GlobalSetup]
    public void Build()
    {
        _engine = new Engine();
        _tree = Template.Of("Tree", Compose);
        _single = Template.Of("Single", single => single.With(new Part()));
    }

    [Benchmark(Baseline = true)]
    public void ComposeTree()
    {
        _engine.MakeCurrent();
        var tree = new SceneObject("Tree");
        Compose(tree);
        Entity.DestroyNow(tree);
    }

    [Benchmark]
    public void CloneTree()
    {
        _engine.MakeCurrent();
        Entity.DestroyNow(Entity.Instantiate(_tree));
    }

    [Benchmark]
    [Arguments(1_000)]
    [Arguments(10_000)]
    public void SpawnAndDestroy(int count)
    {
        _engine.MakeCurrent();
        var holder = new SceneObject("Holder");
        for (var i = 0; i < count; i++)
            Entity.Destroy(holder.Child(_single));
        Entity.Destroy(holder);
        // The frame is part of the measure, so whatever Destroy leaves for a frame to finish is
        // counted too.
        _engine.RunFrame();
    }

    private static void Compose(SceneObject root)
    {
        // Starts at 1 because the root is itself the first of the 20 objects; the loop adds the
        // other 19. Each part points back at the root through its Anchor and its event, so a clone
        // has references inside the tree to deal with.
        for (var i = 1; i < 20; i++)
        {
            var part = root.Child("Part").At(i, 0, 0).Turned(yaw: i).Add(new Part { Speed = i, Anchor = root.Transform });
            part.OnHit.Wire(root, static root => root.SetActive(false));
        }
    }

    private sealed class Part : Component
    {
        public readonly WiredEvent OnHit = new();
        public float Speed;
        public Transform? Anchor;
    }
}
