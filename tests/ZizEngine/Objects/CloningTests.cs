/*
 * Checks what Entity.Instantiate does with the fields of a component: which references are
 * redirected into the clone, which data is copied and which is shared or left out. The theories
 * run once with copiers that emit code at once and once with copiers that only reflect, and expect
 * the same outcome from both. A test builds a template, clones it and compares the two; the
 * private components at the end supply the kinds of field under test.
 */
namespace ZizEngine.Tests.Objects;

public sealed class CloningTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void References_into_the_template_are_remapped_wherever_they_lie(bool emitted)
    {
        using var copiers = Copiers(emitted);
        // This transform is no part of the template, so clones have to keep pointing to it, while
        // references to the lid move to their own lid.
        var outside = new SceneObject("Outside").Transform;
        var template = Template.Of("Chest", chest =>
        {
            var lid = chest.Child("Lid").Transform;
            var slot = new Slot { Place = lid };
            // The same slot goes into both ByName and Best, to show whether an object that is
            // referred to twice is copied once or twice.
            return chest.Add(new Chest { Parts = [lid, outside], Grid = new[,] { { outside, lid } }, ByName = { ["lid"] = slot }, Best = slot, Pair = (3, lid) });
        });

        var clone = Entity.Instantiate(template);
        var lid = clone.Transform.Find("Lid")!;

        Assert.Equal([lid, outside], clone.Parts);
        Assert.All([clone.Grid[0, 1], clone.Best!.Place, clone.Pair.Place], place => Assert.Same(lid, place));
        // The clone's two references still meet in one object, so the copier has to remember what
        // it has already copied.
        Assert.Same(clone.Best, clone.ByName["lid"]);
        Assert.StartsWith("Chest", clone.SceneObject.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Data_is_copied_deeply_while_assets_are_shared_and_listeners_start_fresh(bool emitted)
    {
        using var copiers = Copiers(emitted);
        // The three values are treated differently: the asset is shared, the curve copied, and the
        // cache, marked NotCloned, falls back to 0.
        var template = Template.Of("Chest", chest => chest.Add(new Chest { Loot = new Loot(), Opening = Curve.Constant(2), Cache = 9 }));
        var heard = 0;
        template.OnOpened.AddListener(() => heard++);
        template.Callback = () => heard++;

        var clone = Entity.Instantiate(template);
        // Clearing the template's curve after cloning shows that the clone has its own, which
        // still evaluates to 2.
        template.Opening.Clear();
        clone.OnOpened.Raise();

        // The count stays at 0 although the clone's event was raised, because the listener was
        // added to the template's event alone.
        Assert.Equal((2f, 0, 0), (clone.Opening.Evaluate(0), clone.Cache, heard));
        Assert.Same(template.Loot, clone.Loot);
        Assert.Null(clone.Callback);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wired_reactions_act_on_the_clones_own_parts_and_skip_destroyed_ones(bool emitted)
    {
        using var copiers = Copiers(emitted);
        var template = Template.Of("Chest", chest =>
        {
            var (rules, lid) = (chest.Add<Chest>(), chest.Child("Lid"));
            // Wire takes its target as an argument and the lambda is static, so the lid is a plain
            // reference that can be redirected to the clone's lid.
            rules.OnOpened.Wire(lid, 40f, static (lid, angle) => lid.Transform.Rotate(Vector3.Right, angle));
            rules.OnNamed.Wire(lid, static (lid, name) => lid.Name = name);
            return rules;
        });
        var clone = Entity.Instantiate(template);
        var lid = clone.Transform.GetChild(0);

        clone.OnOpened.Raise();
        clone.OnNamed.Raise("Cover");
        // The lid is destroyed between two raises. The second must pass over it: had it acted
        // again, the angle below would be 80 and not 40.
        Entity.DestroyNow(lid.SceneObject);
        clone.OnOpened.Raise();

        AssertNear(40, lid.LocalEulerAngles.X);
        Assert.Equal("Cover", lid.SceneObject.Name);
        // The template's lid has not turned, so the clone's reaction did not reach back to it.
        Assert.Equal(Quaternion.Identity, template.Transform.Find("Lid")!.LocalRotation);
        // This lambda captures the clone. Such a hidden reference is refused when it is wired, not
        // when it is cloned.
        Assert.Throws<ArgumentException>(() => clone.OnOpened.Wire(lid, _ => clone.Cache++));
    }

    [Fact]
    public void A_raise_walks_a_snapshot_and_removal_drops_every_copy()
    {
        var (opened, heard) = (new WiredEvent(), 0);
        // Hear is added twice and removes itself on its first call. The first raise still makes
        // both calls, the second makes none, which gives 2.
        opened.AddListener(Hear);
        opened.AddListener(Hear);

        opened.Raise();
        opened.Raise();

        Assert.Equal(2, heard);

        void Hear()
        {
            heard++;
            opened.RemoveListener(Hear);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clone_is_placed_and_created_on_return_and_an_inactive_one_waits(bool emitted)
    {
        using var copiers = Copiers(emitted);
        var story = new List<string>();
        var template = Template.Of("Chest", chest => chest.With(new Probe("a", story)).Add<Chest>());
        Frames();
        // A template is not live: even after frames have run, its probe has reported nothing.
        Assert.Empty(story);

        var clone = Entity.Instantiate(template, new(1, 2, 3), Quaternion.Identity, new SceneObject("Holder").At(9, 9, 9).Transform);
        // A template that is inactive when copied gives an inactive clone, whose probe would add
        // further lines to the story if it were created now.
        template.SceneObject.IsActive = false;
        Entity.Instantiate(template);

        Assert.Equal(["a created", "a enabled"], story);
        // The position was recorded in WhenCreated, so placing comes before creation. It is also a
        // world position, as the holder at (9, 9, 9) does not shift it.
        AssertNear(new Vector3(1, 2, 3), clone.CreatedAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Structs_collections_and_read_only_fields_come_out_the_same_either_way(bool emitted)
    {
        var template = Template.Of("Crate", crate =>
        {
            var lid = crate.Child("Lid").Transform;
            return crate.Add(new Crate(lid)
            {
                Hinge = new Hinge { Pin = lid, Turns = 2 },
                Spare = new Hinge { Pin = lid, Turns = 3 },
                Hinges = [new Hinge { Pin = lid, Turns = 4 }],
                Slots = [new Slot { Place = lid }],
                Counts = { [lid] = 5 },
            });
        });

        using (Copiers(emitted))
        {
            var clone = Entity.Instantiate(template);
            var lid = clone.Transform.Find("Lid")!;

            Assert.All([clone.Own, clone.Hinge.Pin, clone.Spare!.Value.Pin, clone.Hinges[0].Pin, clone.Slots[0].Place], place => Assert.Same(lid, place));
            // Looking up the count by the clone's lid works only if the key was redirected and
            // stored under its new hash.
            Assert.Equal((2, 3, 4, 5), (clone.Hinge.Turns, clone.Spare.Value.Turns, clone.Hinges[0].Turns, clone.Counts[lid]));
            Assert.NotSame(template.Slots[0], clone.Slots[0]);
            Assert.Empty(clone.Seen);
        }
    }

    [Fact]
    public void Without_emitted_code_a_set_with_items_is_refused_plainly()
    {
        var template = Template.Of("Crate", crate => crate.Add(new Crate(crate.Transform)));
        // One item is enough: the empty set in the test above is copied either way, while a filled
        // one is refused by reflection.
        template.Seen.Add(template.Transform);

        using var copiers = Copiers(emitted: false);

        Assert.Contains("HashSet", Assert.Throws<NotSupportedException>(() => Entity.Instantiate(template)).Message);
    }

    [Fact]
    public void A_class_is_copied_through_reflection_until_copied_often_and_then_by_emitted_code_alike()
    {
        var template = Template.Of("Keg", keg =>
        {
            var tap = keg.Child("Tap").Transform;
            return keg.Add(new Keg { Tap = tap, Hoops = [tap], Fill = new Slot { Place = tap } });
        });
        // No mode is forced here, so the copier decides for itself when to switch.
        var copier = FieldCopier.For(typeof(Keg));

        // The loop runs one copy past the threshold, to cover the switch and a copy after it. Were
        // the threshold 3, copies 1 and 2 would be reflected, and 3 and 4 emitted.
        for (var copies = 1; copies <= FieldCopier.CopiesBeforeEmitting + 1; copies++)
        {
            var clone = Entity.Instantiate(template);
            var tap = clone.Transform.Find("Tap")!;

            Assert.Equal((tap, tap, tap), (clone.Tap, clone.Hoops.Single(), clone.Fill.Place));
            Assert.NotSame(template.Fill, clone.Fill);
            Assert.Equal(copies >= FieldCopier.CopiesBeforeEmitting, copier.IsEmitted);
        }
    }

    /// <summary>
    /// Callers hold the result in a using, so that the forced mode ends with the test and does not
    /// reach the next one.
    /// </summary>
    private static IDisposable Copiers(bool emitted) => emitted ? FieldCopier.EmitAtOnce() : FieldCopier.ReflectOnly();

    /// <summary>Copied by no other test, so that its copier starts unemitted.</summary>
    private sealed class Keg : Component
    {
        public Transform? Tap;
        public List<Transform> Hoops = [];
        public Slot Fill = new();
    }

    /// <summary>
    /// A struct that holds a reference: copying its bits alone would leave Pin on the template's
    /// lid, whether it lies in a field, a nullable or an array.
    /// </summary>
    private struct Hinge
    {
        public Transform? Pin;
        public int Turns;
    }

    private sealed class Crate(Transform own) : Component
    {
        /// <summary>
        /// Read-only, yet different in each clone, so the copier has to write it outside the
        /// constructor.
        /// </summary>
        public readonly Transform Own = own;
        public readonly Dictionary<Transform, int> Counts = [];
        public readonly HashSet<Transform> Seen = [];
        public Hinge Hinge;
        public Hinge? Spare;
        public Hinge[] Hinges = [];
        public Slot[] Slots = [];

        /// <summary>
        /// Allows a Crate to be made without a transform, with Own null until the copier fills it.
        /// </summary>
        private Crate()
            : this(null!)
        {
        }
    }

    private sealed class Loot : DataAsset;

    /// <summary>
    /// A plain class and no asset, so each clone gets its own, unlike Loot.
    /// </summary>
    private sealed class Slot
    {
        public Transform? Place;
    }

    private sealed class Chest : Component
    {
        public readonly Dictionary<string, Slot> ByName = [];
        public readonly WiredEvent OnOpened = new();
        public readonly EventString OnNamed = new();
        public List<Transform> Parts = [];
        public Transform[,] Grid = { };
        public Slot? Best;
        public (int Count, Transform? Place) Pair;
        public Curve Opening = new();
        public Loot? Loot;
        public Action? Callback;
        public Vector3 CreatedAt;

        [NotCloned]
        public int Cache;

        /// <summary>
        /// Keeps the position as it is at the moment of creation, which a later look at the
        /// transform could not tell.
        /// </summary>
        protected override void WhenCreated() => CreatedAt = Transform.Position;
    }
}
