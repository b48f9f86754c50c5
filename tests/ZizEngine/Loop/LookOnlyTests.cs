/*
 * Tries to change the scene in many ways while Engine.LookOnly is in force. The constructor sets
 * up one object with a body, a component and an event. Writes pairs each change with a check that
 * it did not happen, and the theory runs the pairs by name. Each must leave the scene as it was
 * and exactly one fault behind. A second test shows that reading is free and that changes work
 * again once the scope is disposed.
 */
namespace ZizEngine.Tests.Loop;

/// <summary>Inside a look-only scope every change to the scene is refused and counted, and nothing else is.</summary>
public sealed class LookOnlyTests : EngineTest
{
    private readonly SceneObject _thing;
    private readonly SceneObject _template;
    private readonly Body _body;
    private readonly Host _host;
    private readonly WiredEvent _event = new();
    /// <summary>
    /// Goes up by 1 at each raise, through the listener added in the constructor.
    /// </summary>
    private int _heard;

    public LookOnlyTests()
    {
        _thing = new SceneObject("Thing").At(1, 2, 3);
        // Without gravity the body stays at rest, so any velocity after the two frames comes from
        // the change under test.
        _body = _thing.Add(new Body { UseGravity = false });
        _host = _thing.Add<Host>();
        _template = Template.Empty("Crate");
        _event.AddListener(() => _heard++);
    }

    /// <summary>
    /// The names must match the keys of Writes: one missing there fails on lookup, and one missing
    /// here is a change that is not tested. Names are used because this data is static, while the
    /// changes need the objects of the test instance.
    /// </summary>
    public static TheoryData<string> Changes => new(
        "pose", "turn", "parent", "activity", "enabled", "destroy", "velocity", "force", "kinematic", "routine", "call", "event", "listener",
        "preference", "input", "new object", "clone", "component");

    /// <summary>
    /// Builds the pairs anew on each read; nothing in them runs until it is called. Each check is
    /// true while the change has not happened. For "listener" that means _heard is 1 after a raise,
    /// because a second listener let in by mistake would make it 11.
    /// </summary>
    private Dictionary<string, (Action Write, Func<bool> IsUnchanged)> Writes => new()
    {
        ["pose"] = (() => _thing.Transform.Position = Vector3.Zero, () => _thing.Transform.Position == new Vector3(1, 2, 3)),
        ["turn"] = (() => _thing.Transform.Rotate(Vector3.Up, 90), () => _thing.Transform.Rotation == Quaternion.Identity),
        ["parent"] = (() => _thing.Transform.SetParent(new SceneObject("Other").Transform), () => _thing.Transform.Parent == null),
        ["activity"] = (() => _thing.IsActive = false, () => _thing.IsActiveInHierarchy),
        ["enabled"] = (() => _host.Enabled = false, () => _host.Enabled),
        ["destroy"] = (() => Entity.Destroy(_thing), () => _thing != null),
        ["velocity"] = (() => _body.Velocity = Vector3.One, () => _body.Velocity == Vector3.Zero),
        ["force"] = (() => _body.AddForce(Vector3.Up * 100, ForceMode.VelocityChange), () => _body.Velocity == Vector3.Zero),
        ["kinematic"] = (() => _body.IsKinematic = true, () => !_body.IsKinematic),
        ["routine"] = (() => _host.StartRoutine(Forever()), () => !_host.HasPendingCall() && _host.Steps == 0),
        ["call"] = (() => _host.CallAfter(0, () => _host.Steps++), () => _host.Steps == 0),
        ["event"] = (() => _event.Raise(), () => _heard == 0),
        ["listener"] = (() => _event.AddListener(() => _heard += 10), () => _heard == 1),
        ["preference"] = (() => Preferences.SetInt("level", 9), () => !Preferences.HasKey("level")),
        ["input"] = (() => Engine.Feed.Press(), () => !Input.IsHeld()),
        ["new object"] = (() => _ = new SceneObject("Stray"), () => Scene.FindAll<Transform>().All(static each => each.SceneObject.Name != "Stray")),
        ["clone"] = (() => Entity.Instantiate(_template), () => Scene.FindAll<Transform>().All(static each => !each.SceneObject.Name.StartsWith("Crate", StringComparison.Ordinal))),
        ["component"] = (() => _thing.Add<Host>(), () => _thing.GetAll<Host>().Count == 1),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_made_while_only_looking_is_refused_and_counted(string change)
    {
        var (write, isUnchanged) = Writes[change];
        using (Engine.LookOnly("The watcher"))
        {
            // A refusal that throws is logged as a fault here, so the single fault expected below
            // covers it just like one that was only reported.
            try
            {
                write();
            }
            catch (InvalidOperationException refused)
            {
                Log.Fault(refused);
            }
        }

        // A routine, a delayed call or a force may take effect only when a frame runs. These two
        // frames, outside the scope, bring out anything that was queued in spite of the refusal.
        Frames(2);
        // An added listener shows only when the event is raised, and raising is itself refused
        // inside the scope, so it waits until here.
        if (change == "listener")
            _event.Raise();

        Assert.True(isUnchanged(), $"the {change} was changed");
        var fault = Assert.Single(TakeFaults());
        Assert.Contains("The watcher may only look", fault, StringComparison.Ordinal);
    }

    [Fact]
    public void Looking_changes_nothing_and_what_comes_after_it_changes_again()
    {
        using (Engine.LookOnly("The watcher"))
        {
            // None of these reads may count as a change, which the empty list of faults at the end
            // confirms.
            Assert.True(Engine.IsLookingOnly);
            Assert.Equal(new Vector3(1, 2, 3), _thing.Transform.Position);
            Assert.NotNull(Scene.Find<Host>());
            Assert.False(Physics.Raycast(new Vector3(0, 50, 0), Vector3.Down, out _));
        }

        Assert.False(Engine.IsLookingOnly);
        // The same kind of write that is refused inside the scope has to work right after it.
        _thing.Transform.Position = Vector3.Zero;
        _event.Raise();
        Assert.Equal((Vector3.Zero, 1), (_thing.Transform.Position, _heard));
        Assert.Empty(TakeFaults());
    }

    /// <summary>
    /// Has no end, so if it had been started it would still be pending when the check looks for it.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    private sealed class Host : Component
    {
        public int Steps { get; set; }
    }
}
