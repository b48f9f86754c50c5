/*
 * Builds a galleon and the small boats under a bare parent object, then measures the result
 * through its colliders, positions, mesh vertices and triangle counts. Each test creates its craft
 * inside the callback given to Load and reads it afterwards through a captured local. Heights are
 * judged against y = 0 as the waterline, and length runs along z. Counts of pieces, sails and
 * cannons are exact, while sizes and positions get a range or a tolerance.
 */
namespace ZizKit.Tests.Props;

/// <summary>The craft float at their waterline bow forward, and a ship's parts are ready to break, fire and sink.</summary>
public sealed class ShipsTests : EngineTest
{
    [Fact]
    public void A_galleons_pieces_sails_and_cannons_are_where_a_duel_needs_them()
    {
        Ship ship = null!;
        // Load runs the callback before it returns, and the callback fills the captured local;
        // until then ship is null, whatever the null! tells the compiler.
        Load(() => ship = Ships.Galleon(new SceneObject("Sea"), Colors.Red, Colors.Cream, Colors.Ink));
        Frames();

        Assert.Equal(22, ship.Pieces.Count);
        Assert.All(ship.Pieces, static piece => Assert.NotNull(piece.Get<BoxCollider>()));
        // A piece listed twice would still pass the count of 22, so distinctness needs its own
        // check.
        Assert.Equal(ship.Pieces.Count, ship.Pieces.Distinct().Count());

        Assert.Equal(2, ship.Sails.Count);
        foreach (var sail in ship.Sails)
        {
            Assert.True(sail.Parts.TrueForAll(part => part.IsChildOf(sail.Collider.Transform)), "A sail's cloth does not hang from its pivot.");
            // Samples the first piece of cloth only, which is enough to catch a collider left at
            // the wrong place or size.
            Assert.True(sail.Collider.Bounds.Contains(sail.Parts[0].Position), "The sail's collider misses its cloth.");
            Assert.NotEmpty(sail.DisappearParts);
        }

        // Three a side, each looking out over the water from above the waterline.
        Assert.Equal(6, ship.Cannons.Count);
        foreach (var muzzle in ship.Cannons)
        {
            // Keeps just the side the muzzle is on: x = -1.2 gives (-1, 0, 0), so one check serves
            // both sides of the ship. A dot above 0.95 lets a barrel stray about 18 degrees from
            // straight out.
            var outward = new Vector3(muzzle.Position.X, 0, 0).Normalized;
            Assert.True(Vector3.Dot(muzzle.Forward, outward) > 0.95f && muzzle.Position.Y > 0.5f, $"A cannon looks along {muzzle.Forward} from {muzzle.Position}.");
        }
    }

    [Fact]
    public void A_galleon_floats_at_rest_until_told_to_sink_and_then_goes_under()
    {
        Ship ship = null!;
        Load(() => ship = Ships.Galleon(new SceneObject("Sea"), Colors.Red, Colors.Cream, Colors.Ink));
        var hull = ship.Transform.Find("Hull")!;
        Seconds(1);
        Assert.True(hull.LocalPosition.IsNearZero && Quaternion.Angle(hull.LocalRotation, Quaternion.Identity) < 0.01f, "Idle moves the hull.");
        Assert.InRange(ship.Deck.Position.Y, 1, 3);

        ship.Animator.SetTrigger("Sink");
        Seconds(4.2f);

        // The deck began between 1 and 3, so being below -4 means it has dropped at least 5 units
        // rather than merely dipped.
        Assert.True(ship.Deck.Position.Y < -4, $"The deck is still at {ship.Deck.Position.Y}.");
    }

    [Theory]
    [InlineData(BoatKind.Tug, 2.4f)]
    [InlineData(BoatKind.Barge, 3.2f)]
    [InlineData(BoatKind.Launch, 2)]
    public void A_boat_floats_at_its_waterline_bow_forward_at_its_length(BoatKind kind, float length)
    {
        SceneObject boat = null!;
        Load(() => boat = Ships.Boat(new SceneObject("Lock"), Colors.Red, kind));
        var bounds = boat.Require<MeshRenderer>().Bounds;

        Assert.InRange(bounds.Min.Y, -0.4f, -0.1f);
        Assert.InRange(bounds.Max.Y, 0.3f, 1.6f);
        AssertNear(length, bounds.Size.Z, 0.15f);
        Assert.InRange(bounds.Size.X, 1.15f, 1.45f);

        // The bow comes to a point; the stern is broad.
        var vertices = boat.Require<MeshRenderer>().SharedMesh!.Vertices.ToArray();
        // Half the width of a thin slice, as the largest distance from the centre line among its
        // vertices. Max throws on an empty sequence, so a slice must hold a vertex; the 0.1 slices
        // at the two ends do as long as the bounds fit the mesh.
        float Breadth(Func<Vector3, bool> near) => vertices.Where(near).Max(static v => MathF.Abs(v.X));
        Assert.True(Breadth(v => v.Z > bounds.Max.Z - 0.1f) < 0.5f * Breadth(v => v.Z < bounds.Min.Z + 0.1f), "The bow is not at +z.");
    }

    [Fact]
    public void Craft_keep_to_the_budgets_of_a_scene()
    {
        Ship ship = null!;
        var boats = new List<SceneObject>();
        Load(() =>
        {
            ship = Ships.Galleon(new SceneObject("Sea"), Colors.Red, Colors.Cream, Colors.Ink);
            // Goes through the enum itself, so a kind added later is measured here without a
            // change to this test.
            foreach (var kind in Enum.GetValues<BoatKind>())
                boats.Add(Ships.Boat(new SceneObject("Lock"), Colors.Red, kind));
        });

        var renderers = ship.SceneObject.GetAllInChildren<MeshRenderer>();
        // Three indices make one triangle, hence the division by 3.
        Assert.InRange(renderers.Sum(static renderer => renderer.SharedMesh!.Triangles.Length / 3), 1000, 15000);
        // Renderers sharing both mesh and material count once, so repeated parts cost nothing
        // against the limit of 20, while a part with its own mesh or material does.
        Assert.InRange(renderers.Select(static renderer => (renderer.SharedMesh, renderer.SharedMaterial)).Distinct().Count(), 1, 20);
        Assert.All(boats, static boat => Assert.InRange(boat.Require<MeshRenderer>().SharedMesh!.Triangles.Length / 3, 200, 4000));
    }
}
