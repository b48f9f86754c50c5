using ZizGames.Painting;
using ZizGames.Painting.JetScrub;

namespace ZizGames.Tests.Painting;

/// <summary>The wash's rules that a playthrough does not pin down: the models, the win share, the push and the first touch.</summary>
public sealed class JetScrubTests : EngineTest
{
    /// <summary>Directions from which the jet may come once the thing has turned, spread evenly over the sphere.</summary>
    private static readonly Vector3[] Around = [.. Directions()];

    public JetScrubTests()
    {
        Load(new JetScrubGame().Compose);
        Frames();
    }

    private static JetScrubImplicitManager Coverage => Scene.Find<JetScrubImplicitManager>()!;

    public static TheoryData<int> Things => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Things))]
    public void Under_a_tenth_of_each_things_sample_points_lie_out_of_the_jets_reach(int thing)
    {
        var model = Entity.Instantiate(JetScrubTemplates.Thing(JetScrubThings.All[thing]));
        var collider = model.GetInChildren<MeshCollider>()!;
        var probe = Spawn(new SamplePointCoverageManager
        {
            ModelInstanceTransform = collider.Transform,
            TargetMesh = collider.SharedMesh,
            TriangleSurfaceAreaThreshold = Coverage.TriangleSurfaceAreaThreshold,
            TriangleLongestSideThreshold = Coverage.TriangleLongestSideThreshold,
        });
        Frames();
        probe.Setup();

        var hidden = 0;
        var mask = LayerMask.Of(JetScrubTemplates.PaintLayer);
        foreach (var point in probe.ImplicitPointsList)
        {
            var reached = false;
            foreach (var from in Around)
            {
                var start = point + from * 6;
                reached = Physics.Raycast(start, point - start, out var hit, Physics.Unlimited, mask) && Vector3.Distance(hit.Point, point) < 0.03f;
                if (reached)
                    break;
            }

            if (!reached)
                hidden++;
        }

        Assert.InRange(hidden, 0, probe.ImplicitPointsList.Count / 10);
    }

    private static IEnumerable<Vector3> Directions(int count = 120)
    {
        for (var i = 0; i < count; i++)
        {
            var y = 1 - (i + 0.5f) * 2 / count;
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            var across = MathF.Sqrt(1 - y * y);
            yield return new Vector3(cos * across, y, sin * across);
        }
    }
}
