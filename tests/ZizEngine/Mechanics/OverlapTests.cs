namespace ZizEngine.Tests.Mechanics;

/// <summary>
/// Bodies placed inside each other, as spawns, teleports and respawns do, whose locks leave them a sliver of freedom along some
/// of the contacts. They must come out of it with finite motions.
/// </summary>
public sealed class OverlapTests : EngineTest
{
    [Fact]
    public void A_body_free_to_turn_about_one_axis_alone_placed_deep_inside_a_kinematic_compound_moves_finitely()
    {
        Compound("Wall", new(90, 0, 270), Quaternion.Euler(96.37503f, 148.31885f, 0), new(2.4179676f, 1.1265548f, 2.2617676f), new(0.7253903f, 0.33796647f, 0.67853034f)).Kinematic();
        var body = new SceneObject("Body").At(90, 0, 270).Turned(0, 271.20462f, 0);
        body.BoxCollider(1.2180552f, 1.2197617f, 0.733738f);
        body.Child("Side").At(1.2180552f / 2, 0, 0).Turned(0, 30, 0).BoxCollider(1, 0.5f, 2);
        body.Dynamic(mass: 5.073419f, locks: BodyLocks.Position | BodyLocks.RotationX | BodyLocks.RotationY, gravity: false);

        Seconds(1);

        Assert.Empty(TakeFaults());
        var moved = body.Require<Body>();
        Assert.True((moved.Position + moved.Velocity + moved.AngularVelocity).AllFinite && moved.Rotation.AllFinite, $"It is at {moved.Position}.");
    }

    /// <summary>A box with a ball standing out of its top.</summary>
    private static SceneObject Compound(string name, Vector3 at, Quaternion turn, Vector3 size, Vector3 center)
    {
        var compound = new SceneObject(name).At(at).Turned(turn);
        compound.Add(new BoxCollider { Size = size, Center = center });
        compound.Child("Knob").At(0, size.Y / 2, 0).SphereCollider(0.4f);
        return compound;
    }
}
