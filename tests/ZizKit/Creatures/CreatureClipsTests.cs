/*
 * Plays each state of each creature at a fixed set of times and inspects the bones and meshes that
 * result. Made holds one factory per creature and its keys feed the theories, so an entry added
 * there is covered by all of them. Make builds the creature, Pose puts it at one moment of a
 * state, and Holder and Looks work out which meshes must stay joined. The last test uses clones of
 * a template instead, to show that shared clips do not mean shared movement.
 */
namespace ZizKit.Tests.Creatures;

/// <summary>Every state of every creature, played from end to end: it moves what it names, and no part leaves the one it hangs on.</summary>
public sealed class CreatureClipsTests : EngineTest
{
    public static TheoryData<string> Names => [.. Made.Keys];

    private static readonly Dictionary<string, Func<SceneObject, Creature>> Made = new()
    {
        ["Cat"] = static at => at.Cat(Colors.Orange),
        ["Dog"] = static at => at.Dog(Colors.Wood),
        ["Monster"] = static at => at.Monster(Colors.Purple, size: 3, stage: 2),
        ["Boss"] = static at => at.Boss(Colors.Red),
        ["Mosquito"] = static at => at.Mosquito(Colors.Asphalt),
        ["Kite"] = static at => at.Kite(Colors.Orange),
        ["Blob"] = static at => at.Blob(Colors.Pink),
        ["Dolphin"] = static at => at.Dolphin(Colors.Blue),
        ["Worm"] = static at => at.Worm(Colors.Sand),
        ["Dragon"] = static at => at.Dragon(Colors.Green),
        ["Titan"] = static at => at.Titan(Colors.Steel, Colors.Teal),
    };

    /// <summary>
    /// Both ends plus 41 times between them, from about 0.009 to 0.985. The 0.37 keeps the inner
    /// ones off round fractions such as 0.25 and 0.5, where a swinging bone may be passing through
    /// its rest.
    /// </summary>
    private static readonly float[] Times = [0, .. Enumerable.Range(0, 41).Select(static step => (step + 0.37f) / 41), 1];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_state_moves_every_bone_that_its_clip_names(string name)
    {
        var creature = Make(name);
        // The rest pose has to be taken before the first Pose, which overwrites these local
        // values.
        var rest = creature.SceneObject.GetAllInChildren<Transform>().ToDictionary(static bone => bone, static bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        // Bounds grow with the creature's size but local bone positions do not, so the size is
        // divided out; the Monster here is built at size 3.
        var span = creature.Bounds.Size.Length() / creature.Size;
        foreach (var (state, clip) in creature.Motions.All)
        {
            Assert.True(creature.Animator.HasState(state), $"There is no state {state}.");
            foreach (var bone in clip.Bones)
            {
                var found = creature.TryBone(bone);
                Assert.True(found != null, $"{state} names the bone {bone}, which the {name} lacks.");
                var moved = 0f;
                foreach (var time in Times)
                {
                    Pose(creature, state, time);
                    var (position, rotation, scale) = rest[found.Transform];
                    var t = found.Transform;
                    // Keeps the largest departure from rest over all the times. One unit is one
                    // degree of turn, a two-hundredth of the span in position or 0.01 in scale,
                    // and the greatest of the three counts, not their sum.
                    moved = MathF.Max(moved, MathF.Max(Vector3.Distance(t.LocalPosition, position) / span * 200, MathF.Max(Quaternion.Angle(t.LocalRotation, rotation), Vector3.Distance(t.LocalScale, scale) * 100)));
                }

                // One sample beyond a single unit is enough: a bone may rest for the remainder of
                // the clip, but a clip must not name a bone that it leaves still.
                Assert.True(moved > 1, $"{state} does not move the {name}'s {bone}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Through_every_state_each_part_keeps_touching_the_part_it_hangs_on_and_stays_above_the_ground(string name)
    {
        var creature = Make(name);
        // Two hundredths of the diagonal, taken before any state is posed, so the same allowance
        // holds for all states.
        var margin = creature.Bounds.Size.Length() * 0.02f;
        // Only these plans are held to the ground; creatures of other plans may dip below zero in
        // their clips.
        var grounded = creature.Plan is BodyPlan.FourLegged or BodyPlan.TwoLegged or BodyPlan.Blob;
        foreach (var (state, _) in creature.Motions.All)
        {
            foreach (var time in Times)
            {
                Pose(creature, state, time);
                foreach (var renderer in creature.SceneObject.GetAllInChildren<MeshRenderer>())
                {
                    var bounds = renderer.Bounds;
                    var holder = Holder(creature, renderer.Transform);
                    // A part with no visible bone above it has nothing to stay joined to.
                    if (holder != null)
                    {
                        var parent = Looks(creature, holder);
                        // Touching one of the holder's meshes is enough. The test compares
                        // bounding boxes, with the holder's widened by the margin.
                        Assert.True(parent.Any(other => other.Bounds.Expanded(margin).Intersects(bounds)),
                            $"In {state} at {time} the {name}'s {renderer.SceneObject.Name} came off {holder.SceneObject.Name}.");
                    }

                    if (grounded && renderer.SharedMesh is { } mesh)
                    {
                        // Goes through the vertices in world space, because the box around a
                        // turned mesh reaches lower than the mesh itself.
                        var lowest = mesh.Vertices.ToArray().Min(vertex => renderer.Transform.TransformPoint(vertex).Y);
                        Assert.True(lowest > -margin, $"In {state} at {time} the {name}'s {renderer.SceneObject.Name} sinks to {lowest}.");
                    }
                }
            }
        }
    }

    /// <summary>A game shows a few creatures, or a crowd of small ones, within 150,000 triangles and 100 draw calls a picture.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_creature_keeps_to_a_few_thousand_triangles_and_a_few_draws(string name)
    {
        var renderers = Make(name).SceneObject.GetAllInChildren<MeshRenderer>();
        // Three indices make a triangle, and a mesh counts again for each renderer that shows it.
        var triangles = renderers.Sum(static renderer => renderer.SharedMesh!.Triangles.Length / 3);
        // Renderers with the same mesh and material count as one draw. Four legs sharing both
        // would add one here, but four times their triangles above.
        var draws = renderers.Select(static renderer => (renderer.SharedMesh, renderer.SharedMaterial)).Distinct().Count();

        Assert.InRange(triangles, 300, 8000);
        Assert.InRange(draws, 1, 20);
    }

    [Fact]
    public void Clones_of_a_creature_share_its_clips_and_move_only_their_own_bones()
    {
        var template = Template.Of("Pet", static holder => holder.Cat(Colors.Orange));
        var (first, second) = (Entity.Instantiate(template), Entity.Instantiate(template, new Vector3(2, 0, 0), Quaternion.Identity));
        Frames();
        Assert.Same(first.Motions, second.Motions);
        // Idle leaves the ears alone; a trot flaps them.
        var resting = second.Bone(CreatureBones.EarRight).Transform.LocalRotation;

        first.Animator.Play("Move");
        // Long enough for the trot to turn the ear, which must differ by more than 3 degrees on
        // the first clone and by less than 0.01 on the second.
        Seconds(0.06f);
        Assert.True(Quaternion.Angle(resting, first.Bone(CreatureBones.EarRight).Transform.LocalRotation) > 3, "The clone does not trot.");
        Assert.True(Quaternion.Angle(resting, second.Bone(CreatureBones.EarRight).Transform.LocalRotation) < 0.01f, "The other clone trots too.");
    }

    /// <summary>
    /// Builds the creature inside Load, which must have run the delegate by the time it returns;
    /// until then the variable is null.
    /// </summary>
    private Creature Make(string name)
    {
        Creature creature = null!;
        Load(() => creature = Made[name](new SceneObject("Stand")));
        return creature;
    }

    /// <summary>
    /// Jumps to a normalized time, from 0 to 1, and advances by zero so that the bones take the
    /// pose at once with no time passing. Callers can read the transforms straight after it.
    /// </summary>
    private static void Pose(Creature creature, string state, float time)
    {
        creature.Animator.Play(state, normalizedTime: time);
        creature.Animator.Advance(0);
    }

    /// <summary>The nearest bone above the part's own that shows something: what the part must stay joined to.</summary>
    private static Transform? Holder(Creature creature, Transform part)
    {
        // A mesh on a child named Look belongs to the bone above it, so the search must start from
        // that bone; otherwise the part would be found to hang on itself.
        var own = part.Get<Animator>() == null && part.Parent != null && part.SceneObject.Name == "Look" ? part.Parent : part;
        // Climbs past bones that show nothing and stops below the creature's root, so meshes on
        // the root never count as a holder.
        for (var up = own.Parent; up != null && up != creature.Transform; up = up.Parent)
        {
            if (Looks(creature, up).Count > 0)
                return up;
        }

        return null;
    }

    /// <summary>What a bone shows itself, on it and on its looks, but not on the bones below it.</summary>
    private static List<MeshRenderer> Looks(Creature creature, Transform bone) =>
        [.. bone.SceneObject.GetAll<MeshRenderer>(), .. bone.Children.Where(static child => child.SceneObject.Name == "Look").SelectMany(static child => child.SceneObject.GetAll<MeshRenderer>())];
}
