/*
 * Runs effects, conditions, triggers, id registries and a camera shake in a loaded scene and
 * checks what they raise and when. A test first calls Load, which may get an empty callback when
 * objects are added later, then moves game time with Frames or Seconds and compares counters,
 * flags or logged lines. Step, Text and Emitter build the recurring objects, and the listeners
 * that Step attaches write to the shared _story list, so that list tells the order of execution.
 */
namespace ZizFramework.Tests.Presentation;

public sealed class EffectTests : LevelCycleTest
{
    /// <summary>
    /// Names of the steps in the order they ran, appended by the listeners from Step. xUnit creates
    /// a new instance of the class for each test case, so the list starts empty each time.
    /// </summary>
    private readonly List<string> _story = [];

    /// <summary>
    /// The counts follow from the calls in the body. WhenEnabled comes at creation, at Enabled =
    /// true and at IsActive = true, which makes 3; WhenDisabled comes at Enabled = false, at
    /// IsActive = false and at the destruction, also 3. The other points come once in a life.
    /// </summary>
    [Theory]
    [InlineData(EffectSelfActivatedBase.TriggerType.WhenCreated, 1)]
    [InlineData(EffectSelfActivatedBase.TriggerType.BeforeFirstFrame, 1)]
    [InlineData(EffectSelfActivatedBase.TriggerType.WhenEnabled, 3)]
    [InlineData(EffectSelfActivatedBase.TriggerType.WhenDisabled, 3)]
    [InlineData(EffectSelfActivatedBase.TriggerType.WhenDestroyed, 1)]
    public void A_self_activated_effect_fires_at_its_point_of_life_each_time_it_comes(EffectSelfActivatedBase.TriggerType point, int times)
    {
        var raised = 0;
        EffectConditionEventBase effect = null!;
        Load(() =>
        {
            effect = new SceneObject("Effect").Add(new EffectConditionEventBase { ActivationTriggerType = point });
            // The listener is attached after Add has returned, yet the WhenCreated row and the
            // first WhenEnabled raise are counted. Both lines must therefore stay inside the Load
            // callback, ahead of the moment the scene comes to life.
            effect.Event.AddListener(() => raised++);
        });

        effect.Enabled = false;
        effect.Enabled = true;
        effect.SceneObject.IsActive = false;
        effect.SceneObject.IsActive = true;
        Entity.Destroy(effect.SceneObject);
        // Gives the destruction a frame to take effect before the count is read.
        Frames();

        Assert.Equal(times, raised);
    }

    /// <summary>
    /// Each letter of the last argument is one try, 0.05 seconds apart. With a minimum of 0.1 the
    /// time row passes, fails at 0.05 and passes again at 0.1, hence ynynyn. The modulo row passes
    /// at counts 0 and 3, hence ynnynn, and the count row is used up after two passes.
    /// </summary>
    [Theory]
    [InlineData("chance 1", false, "yyyyyy")]
    [InlineData("count 2", false, "yynnnn")]
    [InlineData("modulo 3", true, "ynnynn")]
    [InlineData("time 0.1", false, "ynynyn")]
    public void A_condition_allows_executions_by_its_own_rule(string rule, bool consumesEveryTry, string allowed)
    {
        Load(() => { });
        var parts = rule.Split(' ');
        // The invariant culture keeps "0.1" readable on machines whose decimal separator is a
        // comma.
        var value = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        SerializableConditionBase condition = parts[0] switch
        {
            "chance" => new ExecutionChanceSerializableCondition { Chance = value },
            "count" => new ExecutionConsumableCountSerializableCondition { StartExecutionCount = (int)value },
            "modulo" => new ExecutionModuloCountSerializableCondition { Modulo = (int)value },
            _ => new ExecutionTimeSinceLastCallSerializableCondition { MinTimeSinceLastCall = value },
        };
        // The time row expects its very first try to pass, so as much game time as its minimum
        // goes by before the loop.
        Seconds(0.1f);

        var seen = "";
        // The expected string only sets the number of tries here; its letters are compared after
        // the loop.
        foreach (var _ in allowed)
        {
            var isValid = condition.IsValid();
            seen += isValid ? 'y' : 'n';
            // Most rules are spent by an allowed execution alone. The modulo rule has to count
            // refused tries too, otherwise its count would stay at 1 after the first pass and it
            // would refuse for good.
            if (isValid || consumesEveryTry)
                condition.Consume();

            Seconds(0.05f);
        }

        Assert.Equal(allowed, seen);
    }

    [Fact]
    public void Conditions_shared_by_id_are_spent_together()
    {
        Load(() => { });
        // Every call creates its own LocalCondition with one execution, so anything two results
        // have in common can come only from an equal ID.
        ExecutionScopeConsumableCountSerializableCondition Shared(string id) => new()
        {
            ScopeMode = ExecutionScopeConsumableCountSerializableCondition.ScopeType.ID,
            ID = id,
            LocalCondition = new() { StartExecutionCount = 1 },
            UseLocalConditionForOtherModes = true,
        };
        var (a, b, other) = (Shared("door"), Shared("door"), Shared("gate"));
        a.Initialize();
        b.Initialize();
        other.Initialize();

        // One call uses up the single execution held under "door". That makes b invalid although
        // it was not consumed itself, while "gate" keeps its own count.
        a.Consume();

        Assert.Equal((false, false, true), (a.IsValid(), b.IsValid(), other.IsValid()));
    }

    [Fact]
    public void A_composite_plays_its_steps_one_after_another_and_a_nested_one_as_one_step()
    {
        Load(() =>
        {
            var intro = new SceneObject("Intro");
            var composite = intro.Add(new CompositeEffect { ShowLog = false });
            Step(intro, "first");
            intro.Add(new DelayEffect { Delay = 0.5f });
            var nested = intro.Child("Nested");
            nested.Add(new CompositeEffect { ShowLog = false });
            Step(nested, "inner one");
            Step(nested, "inner two").ShouldSkip = true;
            Step(nested, "inner three");
            Step(intro.Child("Last"), "last");
            // The test does not call Execute itself; the controller holding the composite sets it
            // going during Load.
            intro.Add(new SequenceEffectController { Effect = composite });
            composite.OnExecuted.AddListener(_ => _story.Add("done"));
        });

        // The half-second delay is the second step, so nothing after "first" may have run yet. The
        // 0.6 seconds that follow are enough to pass it.
        Assert.Equal(["first"], _story);
        Seconds(0.6f);
        Assert.Equal(["first", "inner one", "inner three", "last", "done"], _story);
        // The four are the first event, the delay, the nested composite and the last event. The
        // steps inside the nested composite are not counted in the outer list.
        Assert.Equal(4, Scene.Find<CompositeEffect>()!.SequenceEffectList.Count);
    }

    [Fact]
    public void A_proxy_runs_the_step_registered_under_its_id_and_a_duplicate_cannot_take_the_id_away()
    {
        Load(() =>
        {
            new SceneObject("Registry").Add<ProxyIDEffectController>();
            Step(new SceneObject("Right"), "right").ID = "door";
            Step(new SceneObject("Duplicate"), "duplicate").ID = "door";
            // Registration is switched on after both ids are set, so the two steps compete for
            // "door". The test relies on "Right" being reached first.
            foreach (var step in Scene.FindAll<EventEffect>())
                step.Register = true;
        });
        // Destroying the loser must not remove the entry that belongs to the winner; if it did,
        // the proxy below would find nothing under "door".
        Entity.Destroy(Scene.FindNamed("Duplicate"));
        Frames();

        var proxy = new SceneObject("Proxy").Add(new ProxyIDEffect { OtherEffectID = "door" });
        var completions = 0;
        proxy.OnExecuted.AddListener(_ => completions++);
        // The proxy is added after Load, and the test sets it up by hand before executing it.
        proxy.Setup();
        proxy.Execute();

        Assert.Equal(["right"], _story);
        Assert.Equal(1, completions);
        Assert.Contains(Logged(LogLevel.Error), line => line.Contains("\"door\" is already taken"));
    }

    [Fact]
    public void Registries_by_id_keep_the_first_and_lose_only_their_own()
    {
        Load(() =>
        {
            new SceneObject("Animators").Add<AnimatorIDMainController>();
            new SceneObject("Texts").Add<TextIDMainController>();
        });
        // Tuple elements are evaluated from left to right, so first and burst come into being
        // before the copies that ask for the same id.
        var (first, second) = (Text("score"), Text("score"));
        var (burst, copy) = (Emitter("sparks"), Emitter("sparks"));
        // Both copies go while the originals stay. If a leaving object cleared its id without
        // checking whose entry it was, the calls to Setup and Emit below would no longer reach the
        // originals.
        Entity.Destroy(second.SceneObject);
        Entity.Destroy(copy.SceneObject);
        Frames();

        TextIDMainController.Instance!.Setup("score", "12");
        ParticleSystemEmit.Emit("sparks");

        Assert.Equal("12", first.RichTextText!.Text);
        Assert.True(burst.PS.ParticleCount > 0);
        // No animator was registered, so the lookup has to give null and log the missing id
        // instead of throwing.
        Assert.Null(AnimatorIDMainController.Instance!.GetAnimatorID("hero"));
        Assert.Contains("CharacterID \"hero\" not found!", Logged(LogLevel.Error));
    }

    [Fact]
    public void Switching_effects_flip_objects_and_components()
    {
        Load(() => { });
        var (on, off) = (new SceneObject("On"), new SceneObject("Off").Inactive());
        var objects = new SceneObject("Objects").Add(new EntityActivateEffect { EntityList = [on, off] });
        var components = new SceneObject("Components").Add(new BehaviourEnableEffect { BehaviourList = [on.Add<SineUpDown>()] });

        // Each entry is flipped from its own state rather than set to a common one: On goes off
        // while Off comes on.
        objects.ToggleActive();
        components.ToggleEnabled();

        Assert.Equal((false, true), (on.IsActive, off.IsActive));
        Assert.False(components.BehaviourList[0].Enabled);
    }

    [Fact]
    public void A_timed_trigger_raises_after_its_delay_and_never_once_disabled_first()
    {
        var raised = 0;
        Load(() => { });
        var trigger = new SceneObject("Timer").Add(new InvokeTimedTrigger { Delay = 1 });
        trigger.Event.AddListener(() => raised++);
        Seconds(0.5f);
        // Disabled halfway through its one-second delay, the trigger stays silent although 1.5
        // seconds have passed in all by the next check.
        trigger.Enabled = false;
        Seconds(1);
        Assert.Equal(0, raised);

        trigger.Enabled = true;
        // Silence after another 0.9 seconds shows that enabling starts the delay afresh. Had the
        // earlier 0.5 seconds been kept, the total of 1.4 would already have raised the event.
        Seconds(0.9f);
        Assert.Equal(0, raised);
        Seconds(0.2f);
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// A move of 5 with a stretch of 2 gives two reports and leaves 1. A move of exactly 2 gives
    /// none and leaves 2, so the distance has to exceed the stretch, not just reach it.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1)]
    [InlineData(2, 0, 2)]
    public void Distance_is_reported_each_time_it_passes_its_stretch(float moved, int reports, float left)
    {
        var reported = 0;
        Load(() => { });
        var runner = new SceneObject("Runner");
        var tracker = runner.Add(new DistancePassedTriggerController { TargetTransform = runner.Transform, TargetDistance = 2 });
        tracker.OnDistancePassedEvent.AddListener(() => reported++);
        // The tracker gets a frame at the starting point, so that the move below is what it
        // measures.
        Frames();

        runner.Transform.Position = new(0, 0, moved);
        Frames();

        Assert.Equal(reports, reported);
        AssertNear(left, tracker.CurrentDistance);
    }

    [Fact]
    public void A_shake_cut_short_by_deactivation_lets_the_next_one_shake()
    {
        Load(() => { });
        // A resting place away from the origin lets the test tell a return to rest from a reset to
        // zero.
        var camera = new SceneObject("Rig").At(0, 5, 0).Add(new ShakeManager { UseID = false });
        var preset = new ShakePresetData { Duration = 1, AmplitudeScale = 1, Axes = Vector3.UnitX, FrequencyBase = 3 };
        camera.Shake(preset);
        Frames(5);
        // Five frames are far less than the preset's one second, so the shake is still running
        // when the object goes inactive. Reactivation must find the flag cleared and the position
        // restored, or the second shake could be refused or start from a shifted place.
        camera.SceneObject.IsActive = false;
        camera.SceneObject.IsActive = true;
        Assert.False(camera.IsShaking);
        AssertNear(new Vector3(0, 5, 0), camera.Transform.Position);

        camera.Shake(preset);
        Frames(5);
        Assert.True(camera.IsShaking);
        Assert.NotEqual(0, camera.Transform.Position.X);
    }

    /// <summary>
    /// Returns the new effect so that the caller can go on to set ID, ShouldSkip or Register on it.
    /// </summary>
    private EventEffect Step(SceneObject on, string name)
    {
        var step = on.Add<EventEffect>();
        step.ExecuteEvent.AddListener(() => _story.Add(name));
        return step;
    }

    /// <summary>
    /// Label and TextID share one object, so destroying that object takes both away together.
    /// </summary>
    private static TextID Text(string id)
    {
        var label = new SceneObject("Label").Add<RichLabel>();
        return label.SceneObject.Add(new TextID { ID = id, RichTextText = label });
    }

    /// <summary>
    /// The system neither plays on enable nor loops, so particles found later are the result of an
    /// Emit call.
    /// </summary>
    private static ParticleSystemEmit Emitter(string id) =>
        new SceneObject("Emitter").With(new ParticleSystem { PlaysOnEnable = false, Loops = false }).Add(new ParticleSystemEmit { ID = id });
}
