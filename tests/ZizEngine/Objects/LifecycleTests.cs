/*
 * Runs small scenes through the engine and compares the hooks that ran, in order, with an expected
 * story. Add puts a Probe into the scene that writes to the shared _story list, calls such as
 * Load, Frames and Restart move the engine on, and AssertStory compares the list and then empties
 * it, so each assertion covers what came since the one before. The nested components cover hooks
 * that are generic, inherited, hidden or sealed, and references filled on adding.
 */
namespace ZizEngine.Tests.Objects;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Load puts this one back to 0, while KeptCounter holds its value through Load and is put back
    /// only by Restart.
    /// </summary>
    private static readonly SceneLocal<int> Counter = new();
    private static readonly SceneLocal<int> KeptCounter = new(keptAcrossLoads: true);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every story starts out empty.
    /// </summary>
    private readonly List<string> _story = [];

    [Fact]
    public void Hooks_run_phase_by_phase_in_priority_then_authoring_order()
    {
        // No hook runs while the scene is being composed, hence the empty story inside. Afterwards
        // b goes before a because EarlyProbe has priority -1, though a was authored first. The
        // disabled c is created, but neither enabled nor started.
        Load(() =>
        {
            Add("a");
            new SceneObject("b").Add(new EarlyProbe("b", _story));
            new SceneObject("c").Add(new Probe("c", _story) { Enabled = false });
            Assert.Empty(_story);
        });
        AssertStory("b created, b enabled, a created, a enabled, c created, b start, a start");

        // A fixed step falls in the second of these frames only, and runs ahead of that frame's
        // updates.
        Frames(2);
        AssertStory("b update, a update, b late, a late, b fixed, a fixed, b update, a update, b late, a late");

        // Quitting goes by priority, but disabling and destroying go in authoring order, a before
        // b. Having never been enabled, c gets no disabled hook.
        Restart();
        AssertStory("b quit, a quit, c quit, a disabled, b disabled, a destroyed, b destroyed, c destroyed");
    }

    [Fact]
    public void Activity_reaches_descendants_at_once_even_from_inside_a_hook()
    {
        var parent = new SceneObject("Parent").Inactive();
        var first = parent.Child("A").Add(new Probe("a", _story));
        parent.Child("B").Add(new Probe("b", _story));
        // The &= leaves the parent as it is at every hook but "enabled", where it switches the
        // parent off in the middle of its own activation. The walk must then stop before it
        // reaches b.
        first.Reacts = hook => parent.IsActive &= hook != "enabled";

        parent.IsActive = true;
        AssertStory("a created, a enabled, a disabled");

        // Without the reaction the second activation runs through: a is only enabled again, as
        // created comes once, and b gets its first hooks.
        first.Reacts = null;
        parent.IsActive = true;
        AssertStory("a enabled, b created, b enabled");
    }

    [Fact]
    public void A_component_that_is_switched_off_and_on_keeps_its_place_and_updates_once()
    {
        var (a, _) = (Add("a"), Add("b"));
        Frames();
        // Four flips are an even number, so a ends up enabled. It must not be listed twice or
        // moved behind b by that.
        for (var i = 0; i < 4; i++)
            a.Enabled = !a.Enabled;
        _story.Clear();

        Frames();

        Assert.Equal(["a update", "b update"], _story.Where(line => line.EndsWith("update")));
    }

    // Enough of them to be run as a long list, too.
    [Theory]
    [InlineData(1)]
    [InlineData(1_000)]
    public void Each_update_reaches_the_override_that_a_call_of_the_hook_would_reach(int copies)
    {
        // Authoring order holds across classes: all five updates of one object come before those
        // of the next, and all updates before any late update. With 1,000 copies that is 5,000
        // update lines, then 1,000 late ones.
        for (var i = 0; i < copies; i++)
        {
            var kinds = new SceneObject("Kinds");
            kinds.Add(new Tally<string>("text", _story));
            kinds.Add(new Tally<int>("number", _story));
            kinds.Add(new Inheriting("inherited", _story));
            kinds.Add(new Hiding("hidden", _story));
            kinds.Add(new Leaf("leaf", _story));
        }

        Frames();

        string[] updates = ["text String", "number Int32", "inherited tally", "hidden tally", "leaf tally"];
        Assert.Equal([.. Enumerable.Repeat(updates, copies).SelectMany(line => line), .. Enumerable.Repeat("leaf late from base", copies)], _story);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_moved_away()
    {
        var probe = Add("a");
        var (rescued, lost) = (probe.SceneObject.Child("Rescued"), probe.SceneObject.Child("Lost"));
        // Asked for twice, the destruction must still give one disabled and one destroyed line.
        Entity.Destroy(probe.SceneObject);
        Entity.Destroy(probe.SceneObject);
        // Leaving the parent before the frame ends is what saves this child. Its own delay of 0.5
        // s is 30 frames at 60 a second: it is alive after 1 + 28 frames and gone after the
        // thirtieth.
        rescued.Transform.SetParent(null);
        Entity.Destroy(rescued, delay: 0.5f);
        Assert.True(probe != null);

        Frames();
        AssertStory("a created, a enabled, a start, a update, a late, a disabled, a destroyed");
        // The variables still hold their objects, but a destroyed one compares equal to null.
        // Using it, as the next statement does, must not throw.
        Assert.True(probe == null && lost == null && Scene.Find<Probe>(includeInactive: true) == null);
        lost!.At(1, 2, 3).SetActive(true);

        Frames(28);
        Assert.True(rescued != null);
        Frames();
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void A_component_added_in_an_update_starts_before_the_next_phase_and_updates_from_the_next_frame()
    {
        var spawner = Add("a");
        Frames();
        _story.Clear();
        var spawned = false;
        // The flag keeps the second frame from spawning another b. The new probe misses the update
        // phase it was born in, yet starts in time for the late updates of the same frame.
        spawner.Reacts = hook =>
        {
            if (hook == "update" && !spawned)
                (spawned, _) = (true, new SceneObject("b").Add(new Probe("b", _story)));
        };

        Frames(2);

        // Fixed steps do not fall in every frame, so their lines are left out of the comparison.
        Assert.Equal(
            ["a update", "b created", "b enabled", "b start", "a late", "b late", "a update", "b update", "a late", "b late"],
            _story.Where(line => !line.EndsWith("fixed")));
    }

    [Fact]
    public void Adding_a_component_fills_its_own_references_and_its_created_hook_can_search_the_scene()
    {
        Seeker seeker = null!;
        Load(() =>
        {
            // The own probe has to be on the object before Seeker is added, because OnAdded looks
            // for it right then.
            seeker = new SceneObject("Seeker").With(new Probe("own", _story)).Add<Seeker>();
            new SceneObject("Later").Add(new Probe("later", _story));
        });

        Assert.Same(seeker.SceneObject, seeker.Own.SceneObject);
        // Both probes count, even the one authored after the seeker, since created hooks wait
        // until the whole scene is composed.
        Assert.Equal(2, seeker.SeenWhenCreated);
        Assert.Empty(seeker.Names);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5_000)]
    public void A_hook_that_throws_every_frame_is_logged_once_and_stops_nobody_else(int crowd)
    {
        // A throw may stand as a branch of a conditional expression, and the discard turns that
        // into a statement. Probe writes its line before it reacts, so the throw comes after "a
        // update".
        Add("a").Reacts = hook => _ = hook == "update" ? throw new InvalidOperationException("Oops") : 0;
        Add("b");
        for (var i = 0; i < crowd; i++)
            new SceneObject("Crowd").Add<Inheriting>();

        Frames(10);

        Assert.Equal(10, _story.Count(line => line == "b update"));
        // Each of the ten throws is counted, but only the first makes a line in the log.
        Assert.Equal(10, Engine.Journal.FaultCount);
        Assert.Contains("Oops", Assert.Single(Logged(LogLevel.Fault)));
        TakeFaults();
    }

    [Fact]
    public void Searches_go_in_authoring_order_across_classes_and_skip_templates()
    {
        Template.Of("Template", root => root.Add(new Probe("t", _story)));
        var hidden = new SceneObject("Hidden").Inactive().Child("Inner").Add(new Probe("hidden", _story));
        // The classes alternate, and EarlyProbe has the earlier priority, so a search that went
        // class by class or by priority would not return a, b, c.
        Probe[] shown = [new SceneObject("a").Add(new EarlyProbe("a", _story)), Add("b"), new SceneObject("c").Add(new EarlyProbe("c", _story))];

        Assert.Equal(shown, Scene.FindAll<Probe>());
        Assert.Same(hidden, Scene.Find<Probe>(includeInactive: true));
        Assert.Same(hidden, hidden.Transform.Root.GetInChildren<Probe>());
    }

    [Fact]
    public void Loading_drops_everything_but_what_is_kept_including_what_destroyed_hooks_spawn()
    {
        // The object made here appears while the old scene is being torn down, and must go with
        // it.
        Add("a").Reacts = hook => _ = hook == "destroyed" ? new SceneObject("Debris") : null;
        var kept = new SceneObject("Kept") { IsKeptAcrossLoads = true };
        (Counter.Value, KeptCounter.Value) = (1, 1);

        Load(() => { });
        Assert.Equal([kept.Transform], Scene.FindAll<Transform>());
        Assert.Equal((0, 1), (Counter.Value, KeptCounter.Value));

        Restart();
        Assert.Equal(0, KeptCounter.Value);
    }

    [Fact]
    public void A_scene_that_throws_while_composing_leaves_nothing_alive()
    {
        Assert.Throws<FormatException>(() => Load(() =>
        {
            Add("a");
            throw new FormatException();
        }));

        // The exception passes through Load to the caller. As hooks wait for the end of composing,
        // a is removed without having had any.
        Assert.Empty(_story);
        Assert.Equal(0, Scene.ObjectCount);
    }

    private Probe Add(string name) => new SceneObject(name).Add(new Probe(name, _story));

    private void AssertStory(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _story));
        _story.Clear();
    }

    private sealed class Seeker : Component
    {
        public Probe Own = null!;
        public int SeenWhenCreated;
        public List<string> Names = [];

        protected override void OnAdded() => FillFromSelf(ref Own);

        protected override void WhenCreated() => SeenWhenCreated = Scene.FindAll<Probe>().Count;
    }

    /// <summary>
    /// Overrides Update alone, so of the classes built on it just those below Sealing write a late
    /// line.
    /// </summary>
    private class Tally(string name, List<string> story) : Component
    {
        protected readonly string Name = name;

        protected List<string> Story { get; } = story;

        protected override void Update() => Story.Add($"{Name} tally");
    }

    private sealed class Tally<T>(string name, List<string> story) : Tally(name, story)
    {
        protected override void Update() => Story.Add($"{Name} {typeof(T).Name}");
    }

    private sealed class Inheriting(string name, List<string> story) : Tally(name, story)
    {
        /// <summary>
        /// Lets Add&lt;Inheriting&gt;() build it, with a list of its own that keeps a crowd's lines
        /// out of the test's story.
        /// </summary>
        public Inheriting() : this("crowd", [])
        {
        }
    }

    private sealed class Hiding(string name, List<string> story) : Tally(name, story)
    {
#pragma warning disable CA1822 // hides the hook on purpose: the engine must not call it
        private new void Update() => throw new InvalidOperationException("Not a hook");
#pragma warning restore CA1822
    }

    private abstract class Sealing(string name, List<string> story) : Tally(name, story)
    {
        protected sealed override void LateUpdate() => Story.Add($"{Name} late {Source}");

        protected abstract string Source { get; }
    }

    private sealed class Leaf(string name, List<string> story) : Sealing(name, story)
    {
        protected override string Source => "from base";
    }

    [Priority(-1)]
    private sealed class EarlyProbe(string name, List<string> story) : Probe(name, story);
}
