namespace ZizEngine.Tests.Objects;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void References_into_the_template_are_remapped_wherever_they_lie()
    {
        var outside = new SceneObject("Outside").Transform;
        var template = Template.Of("Chest", chest =>
        {
            var lid = chest.Child("Lid").Transform;
            var slot = new Slot { Place = lid };
            return chest.Add(new Chest { Parts = [lid, outside], Grid = new[,] { { outside, lid } }, ByName = { ["lid"] = slot }, Best = slot, Pair = (3, lid) });
        });

        var clone = Entity.Instantiate(template);
        var lid = clone.Transform.Find("Lid")!;

        Assert.Equal([lid, outside], clone.Parts);
        Assert.All([clone.Grid[0, 1], clone.Best!.Place, clone.Pair.Place], place => Assert.Same(lid, place));
        Assert.Same(clone.Best, clone.ByName["lid"]);
        Assert.StartsWith("Chest", clone.SceneObject.Name);
    }

    [Fact]
    public void Data_is_copied_deeply_while_assets_are_shared_and_listeners_start_fresh()
    {
        var template = Template.Of("Chest", chest => chest.Add(new Chest { Loot = new Loot(), Opening = Curve.Constant(2), Cache = 9 }));
        var heard = 0;
        template.OnOpened.AddListener(() => heard++);
        template.Callback = () => heard++;

        var clone = Entity.Instantiate(template);
        template.Opening.Clear();
        clone.OnOpened.Raise();

        Assert.Equal((2f, 0, 0), (clone.Opening.Evaluate(0), clone.Cache, heard));
        Assert.Same(template.Loot, clone.Loot);
        Assert.Null(clone.Callback);
    }

    [Fact]
    public void Wired_reactions_act_on_the_clones_own_parts_and_skip_destroyed_ones()
    {
        var template = Template.Of("Chest", chest =>
        {
            var (rules, lid) = (chest.Add<Chest>(), chest.Child("Lid"));
            rules.OnOpened.Wire(lid, 40f, static (lid, angle) => lid.Transform.Rotate(Vector3.Right, angle));
            rules.OnNamed.Wire(lid, static (lid, name) => lid.Name = name);
            return rules;
        });
        var clone = Entity.Instantiate(template);
        var lid = clone.Transform.GetChild(0);

        clone.OnOpened.Raise();
        clone.OnNamed.Raise("Cover");
        Entity.DestroyNow(lid.SceneObject);
        clone.OnOpened.Raise();

        AssertNear(40, lid.LocalEulerAngles.X);
        Assert.Equal("Cover", lid.SceneObject.Name);
        Assert.Equal(Quaternion.Identity, template.Transform.Find("Lid")!.LocalRotation);
        Assert.Throws<ArgumentException>(() => clone.OnOpened.Wire(lid, _ => clone.Cache++));
    }

    [Fact]
    public void A_raise_walks_a_snapshot_and_removal_drops_every_copy()
    {
        var (opened, heard) = (new WiredEvent(), 0);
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

    [Fact]
    public void A_clone_is_placed_and_created_on_return_and_an_inactive_one_waits()
    {
        var story = new List<string>();
        var template = Template.Of("Chest", chest => chest.With(new Probe("a", story)).Add<Chest>());
        Frames();
        Assert.Empty(story);

        var clone = Entity.Instantiate(template, new(1, 2, 3), Quaternion.Identity, new SceneObject("Holder").At(9, 9, 9).Transform);
        template.SceneObject.IsActive = false;
        Entity.Instantiate(template);

        Assert.Equal(["a created", "a enabled"], story);
        AssertNear(new Vector3(1, 2, 3), clone.CreatedAt);
    }

    private sealed class Loot : DataAsset;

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

        protected override void WhenCreated() => CreatedAt = Transform.Position;
    }
}
