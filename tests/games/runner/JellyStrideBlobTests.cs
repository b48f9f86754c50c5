/*
 * Checks how a blob is covered with limbs and how its jelly surface is sized. The static sphere
 * function is tested alone, then baking, which stores one layout of points per part count, and
 * then adding and removing pairs of parts on those layouts. The expander tests with parts, and the
 * one of the boss's size, build their object through Expander, which bakes before any part is
 * laid, since a part's place is read from the baked list. They work out the expected places from
 * that same list and a spread factor of 1 + 0.011 per part.
 */
using ZizGames.Runner.JellyStride;

namespace ZizGames.Tests.Runner;

/// <summary>The points over a blob's sphere, the parts laid on them as a blob grows and shrinks, its wobbling surface, and the boss's size.</summary>
public sealed class JellyStrideBlobTests : EngineTest
{
    /// <summary>
    /// The golden angle in radians, pi * (3 - sqrt 5): the turn about the vertical axis from one
    /// point to the next.
    /// </summary>
    private const float Golden = 2.3999631f;

    /// <summary>
    /// Heights are the middles of equal slices of the range -1 to 1, and the distance from the axis
    /// follows from the unit radius. For two points the heights are -0.5 and 0.5, so both lie
    /// sqrt(1 - 0.25) = sqrt(0.75) from the axis, the second turned by one golden angle. Zero and
    /// negative counts must give an empty array.
    /// </summary>
    public static TheoryData<int, Vector3[]> SpherePoints => new()
    {
        { 0, [] },
        { -3, [] },
        { 1, [new(1, 0, 0)] },
        { 2, [new(MathF.Sqrt(0.75f), -0.5f, 0), new(MathF.Sqrt(0.75f) * MathF.Cos(Golden), 0.5f, MathF.Sqrt(0.75f) * MathF.Sin(Golden))] },
    };

    [Theory]
    [MemberData(nameof(SpherePoints))]
    public void The_sphere_points_spiral_up_from_the_bottom_by_the_golden_angle(int count, Vector3[] expected)
    {
        var points = JellyStride_BlobExpander.GetPointsOnSphere(count);

        Assert.Equal(expected.Length, points.Length);
        for (var i = 0; i < expected.Length; i++)
            AssertNear(expected[i], points[i], 0.0001f);
    }

    /// <summary>
    /// An entry is put in the list before baking, and the count must still come out exact, so
    /// baking may not simply append to what is there. The layout for n parts sits at index n - 1,
    /// hence index 6 for seven.
    /// </summary>
    [Fact]
    public void Baking_makes_a_layout_for_each_count_of_parts_with_each_part_facing_out()
    {
        var blob = Spawn(new JellyStride_BlobExpander());
        blob.CrowdOrbData.Add(new JellyStrideBakedData());

        blob.BakeData();

        Assert.Equal(JellyStride_BlobExpander.BakedLayouts, blob.CrowdOrbData.Count);
        var seven = blob.CrowdOrbData[6];
        Assert.Equal(7, seven.BodyPositionData.Length);
        for (var i = 0; i < 7; i++)
        {
            AssertNear(1, seven.BodyPositionData[i].Length(), 0.0001f);
            // Works as a direct comparison because the points have length 1: turning Forward by
            // the part's rotation must give the point itself.
            AssertNear(seven.BodyPositionData[i], seven.BodyRotationData[i] * Vector3.Forward, 0.001f);
        }
    }

    /// <summary>
    /// The spread depends on the number of parts: 1.022 for two and 1.044 for four. After three
    /// additions and one removal, the part at index 3 must stand on the four-part layout, so
    /// removal has to lay the remaining parts out again.
    /// </summary>
    [Fact]
    public void A_pair_of_parts_comes_with_each_body_on_the_layout_for_their_count_and_the_oldest_pair_goes_first()
    {
        JellyStride_BlobExpander blob = null!;
        Load(() => blob = Expander(isBoss: false));

        blob.AddBody();
        Assert.Equal(2, blob.NumOfParts);
        var spread = 1 + 0.011f * 2;
        for (var j = 0; j < 2; j++)
            AssertNear(blob.CrowdOrbData[1].BodyPositionData[j] * spread, blob.PartList[j].LocalPosition, 0.0001f);

        blob.AddBody();
        blob.AddBody();
        // Copied with ToList before the removal; a lazy Take would read the list afterwards and
        // yield the surviving parts.
        var oldest = blob.PartList.Take(2).ToList();
        blob.RemoveBody();
        Frames();

        Assert.Equal(4, blob.NumOfParts);
        Assert.Equal(4, blob.PartList.Count);
        Assert.All(oldest, part => Assert.True(part == null));
        AssertNear(blob.CrowdOrbData[3].BodyPositionData[3] * (1 + 0.011f * 4), blob.PartList[3].LocalPosition, 0.0001f);
    }

    /// <summary>
    /// Three additions more than the layouts have room for must leave both the counter and the list
    /// at the limit, as a further pair would have no layout to stand on.
    /// </summary>
    [Fact]
    public void A_blob_whose_layouts_are_used_up_grows_no_more_and_one_without_parts_loses_none()
    {
        JellyStride_BlobExpander blob = null!;
        Load(() => blob = Expander(isBoss: false));
        blob.RemoveBody();
        Assert.Equal(0, blob.NumOfParts);

        for (var i = 0; i < JellyStride_BlobExpander.BakedLayouts / 2 + 3; i++)
            blob.AddBody();

        Assert.Equal(JellyStride_BlobExpander.BakedLayouts, blob.NumOfParts);
        Assert.Equal(blob.NumOfParts, blob.PartList.Count);
    }

    /// <summary>A boss has two parts for each of its bodies, every pair of one kind, and none at all without bodies.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void A_boss_starts_with_a_pair_of_parts_of_one_kind_for_each_body(int hp)
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            Restart();
            JellyStride_BlobExpander blob = null!;
            Load(() => blob = Expander(isBoss: true, hp));
            // Seeded after loading but before the first frames, so the seed governs random choices
            // made in those frames. Eight seeds give the choice of kind a chance to vary.
            Random.Seed(seed);
            Frames();

            Assert.Equal(2 * hp, blob.NumOfParts);
            Assert.Equal(2 * hp, blob.PartList.Count);
            // Parts at even places must share the first three letters of their name, and those at
            // odd places must be arms. With no bodies the list is empty, and DefaultIfEmpty
            // supplies one entry so that Single still holds.
            Assert.Single(blob.PartList.Where((_, i) => i % 2 == 0).Select(part => part.SceneObject.Name[..3]).Distinct().DefaultIfEmpty("none"));
            Assert.All(blob.PartList.Where((_, i) => i % 2 == 1), part => Assert.StartsWith("Arm", part.SceneObject.Name));
        }
    }

    /// <summary>
    /// The spread follows twice the boss's HP while the layout follows the parts present: HP 10
    /// gives 1 + 0.011 * 20 = 1.22, applied to the six-part layout at index 5.
    /// </summary>
    [Fact]
    public void Making_a_boss_big_spreads_its_parts_by_its_size_without_changing_how_many()
    {
        JellyStride_BlobExpander blob = null!;
        Load(() => blob = Expander(isBoss: true, hp: 3));
        Frames();
        var boss = blob.GetInParents<JellyStride_Boss>()!;
        boss.HP = 10;

        blob.MakeItBIG();

        Assert.Equal(6, blob.PartList.Count);
        AssertNear(blob.CrowdOrbData[5].BodyPositionData[2] * (1 + 0.011f * 20), blob.PartList[2].LocalPosition, 0.0001f);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void The_surface_swells_each_vertex_out_by_the_noise_unless_told_not_to(bool useJobs, float depth)
    {
        JellyStride_BlobEffectTest jelly = null!;
        Load(() =>
        {
            var look = new SceneObject("Jelly");
            var renderer = look.Add(new MeshRenderer { SharedMesh = new Mesh([new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)], [0, 1, 2]) });
            jelly = look.Add(new JellyStride_BlobEffectTest { MshFilter = renderer, UseJobs = useJobs, MeshScale = 2, Depth = 0.5f });
        });
        Frames(3);

        var vertices = jelly.BlobMesh.Vertices;
        for (var i = 0; i < 3; i++)
        {
            var rest = jelly._verticesCopy[i];
            // The ratio to the resting length separates swelling from scaling. With MeshScale 2
            // and Depth 0.5 it must lie between 2 and 3; with UseJobs set the vertices stay at
            // rest, a ratio of 1. The direction check below shows that the movement is purely
            // radial.
            var scale = vertices[i].Length() / rest.Length();
            if (useJobs)
                AssertNear(1, scale, 0.0001f);
            else
                Assert.InRange(scale, 2 - 0.0001f, 2 * (1 + depth) + 0.0001f);
            AssertNear(rest.Normalized, vertices[i].Normalized, 0.0001f);
        }
    }

    /// <summary>
    /// Ten bodies give a scale of 1.2 and lift the surface by the same 1.2. Damage of 4 must lower
    /// HP to 6 before the size is taken, giving 0.6.
    /// </summary>
    [Fact]
    public void A_boss_grows_by_its_bodies_and_shrinks_by_its_damage()
    {
        JellyStride_Boss boss = null!;
        Load(() => boss = Expander(isBoss: true, hp: 10).GetInParents<JellyStride_Boss>()!);
        Frames(3);
        AssertNear(1.2f, boss.BloobController.MeshScale);
        AssertNear(new Vector3(0, 1.2f, 0), boss.BloobController.Transform.LocalPosition);
        Assert.False(boss.BloobController.Enabled);

        boss.Damage = 4;
        boss.GetSmaller();

        Assert.Equal(6, boss.HP);
        AssertNear(0.6f, boss.BloobController.MeshScale);
    }

    /// <summary>
    /// Puts the boss and the expander on one object, so that GetInParents on the expander finds the
    /// boss. The names given to the templates matter, because the test of kinds reads them from the
    /// parts. hp is ignored unless isBoss is set.
    /// </summary>
    private static JellyStride_BlobExpander Expander(bool isBoss, int hp = 0)
    {
        var owner = new SceneObject("Blob");
        var jelly = owner.Child("Jelly");
        var surface = jelly.Add(new JellyStride_BlobEffectTest
        {
            MshFilter = jelly.Add(new MeshRenderer { SharedMesh = new Mesh([new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)], [0, 1, 2]) }),
        });
        if (isBoss)
            owner.Add(new JellyStride_Boss { HP = hp, BloobController = surface });

        var parts = owner.Child("Parts");
        var blob = owner.Add(new JellyStride_BlobExpander
        {
            IsBoss = isBoss,
            Arm = Template.Of("Arm", static _ => { }),
            Leg = Template.Of("Leg", static _ => { }),
            Hed = Template.Of("Head", static _ => { }),
            ObjectToFill = parts.Transform,
        });
        blob.BakeData();
        if (isBoss)
            owner.Require<JellyStride_Boss>().ArmsNlegs = blob;
        return blob;
    }
}
