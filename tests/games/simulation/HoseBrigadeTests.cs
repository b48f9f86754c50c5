/*
 * Builds each component in code, with its fields set by hand, and checks its rules without loading
 * the game. Fires burn down through physics: a tagged trigger from Jet overlaps the trigger sphere
 * from Fire, and StepUntil advances the simulation until the amount reaches a wanted value. The
 * hose is driven by direct calls to StartExtinguish, while the truck, the animation driver and the
 * camera are moved on by steps or frames. Knob input is given by writing DeltaOffset on a spawned
 * joystick, so no touch is simulated.
 */
using ZizGames.Simulation.HoseBrigade;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The fire brigade's rules on small fixtures: a fire's staged dying-down and its single report, the building's count, the hose's
/// aim within its limits, the truck's drive and the animation driver's speed.
/// </summary>
public sealed class HoseBrigadeTests : EngineTest
{
    /// <summary>
    /// Returns a fire with a trigger sphere and six looping effects, whose slot numbers are what
    /// the stage checks below compare. The effects are already playing before the controller is
    /// added, so an effect found stopped later was stopped by the controller, not left unstarted.
    /// </summary>
    private static (HoseBrigadeFireController Fire, ParticleSystem[] Effects) Fire(int amount, int max, bool inverted = false)
    {
        var root = new SceneObject("Fire");
        root.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var effects = new ParticleSystem[6];
        for (var slot = 0; slot < 6; slot++)
            effects[slot] = root.Child($"Effect {slot}").Add(new ParticleSystem { Loops = true });
        foreach (var effect in effects)
            effect.Play();
        var fire = root.Add(new HoseBrigadeFireController { FireAmount = amount, FireAmountMax = max, InvertAction = inverted, _fireAndSmoke = effects });
        return (fire, effects);
    }

    /// <summary>
    /// The tag is taken from the controller's own constant, so the two can't drift apart. The body
    /// is kinematic and free of gravity so that the jet stays where it is put and keeps overlapping
    /// the fire for the whole test.
    /// </summary>
    private static SceneObject Jet(Vector3 at)
    {
        var jet = new SceneObject("Jet") { Tag = HoseBrigadeFireController.JetTag };
        jet.Transform.Position = at;
        jet.Add(new Body { IsKinematic = true, UseGravity = false });
        jet.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        return jet;
    }

    /// <summary>
    /// The condition is tested before each step, so the method returns at the first step that meets
    /// it and takes none if it already holds. The cap turns a condition that is not met into a
    /// failed assertion instead of an endless loop.
    /// </summary>
    private void StepUntil(Func<bool> condition, int most = 200)
    {
        for (var step = 0; step < most && !condition(); step++)
            Steps();
        Assert.True(condition());
    }

    /// <summary>
    /// One jet takes 10 a step, so the amounts just above and at each stage can be worked out. Of
    /// 400, 240 is 60 per cent and changes nothing, while 230 is 57.5 and starts the first stage;
    /// 120 is 30 per cent and 110 is 27.5, the second. Of 100 the same edges fall between 60 and
    /// 50, and between 30 and 20.
    /// </summary>
    [Theory]
    [InlineData(400, 400, 230, 110)]
    [InlineData(100, 100, 50, 20)]
    public void A_fire_dies_down_in_two_stages_at_the_first_amounts_not_above_59_and_29_per_cent(int amount, int max, int first, int second)
    {
        var (fire, effects) = Fire(amount, max);
        Jet(Vector3.Zero);

        StepUntil(() => fire.FireAmount == first + 10);
        Assert.All(effects, effect => Assert.True(effect.IsPlaying));
        Steps();
        Assert.Equal(first, fire.FireAmount);
        // The first stage stops slots 1 and 3, the second also stops 0 and 2, and slots 4 and 5
        // play on through both.
        Assert.Equal([true, false, true, false, true, true], Array.ConvertAll(effects, static effect => effect.IsPlaying));

        StepUntil(() => fire.FireAmount == second + 10);
        Assert.True(effects[0].IsPlaying);
        Steps();
        Assert.Equal([false, false, false, false, true, true], Array.ConvertAll(effects, static effect => effect.IsPlaying));
    }

    /// <summary>
    /// With 15 left and two jets taking 10 each, the second touch brings the amount from 5 to below
    /// zero. The further steps leave room for a second report, which must not come.
    /// </summary>
    [Fact]
    public void A_fire_touched_by_two_jets_is_reported_out_once_and_removed()
    {
        var (fire, _) = Fire(15, 400);
        var outs = 0;
        fire.OnFireExstinguish.AddListener(() => outs++);
        Jet(Vector3.Zero);
        Jet(new(0.2f, 0, 0));

        Steps(4);
        Assert.Equal(1, outs);
        // The local is never reassigned, so this holds only because the engine's comparison treats
        // a destroyed object as null.
        Assert.True(fire == null);
    }

    [Fact]
    public void An_inverted_fire_lights_its_effects_as_it_falls_reports_once_and_stays()
    {
        var (fire, effects) = Fire(100, 100, inverted: true);
        // Fire started the effects, so the frames are needed for the controller to stop them
        // before anything is checked.
        Frames();
        Assert.All(effects, effect => Assert.False(effect.IsPlaying));
        var outs = 0;
        fire.OnFireExstinguish.AddListener(() => outs++);
        Jet(Vector3.Zero);

        StepUntil(() => fire.FireAmount == 50);
        Assert.Equal([true, false, true, false, false, false], Array.ConvertAll(effects, static effect => effect.IsPlaying));
        // The amount keeps falling past zero here because an inverted fire is not removed. Running
        // on to below -50 gives several touches after the report, and the count must still be 1.
        StepUntil(() => fire.FireAmount < -50);
        Assert.Equal(1, outs);
        Assert.True(fire != null);
        Assert.All(effects, effect => Assert.True(effect.IsPlaying));
    }

    /// <summary>
    /// The hud is not handed to the core, which must have found it by the time the wait is over. No
    /// jet is made, so the fires stay at their amount and the count can only come from the events
    /// raised by hand.
    /// </summary>
    [Fact]
    public void The_building_counts_its_fires_out_on_the_hud_and_keeps_the_last_one_burning()
    {
        var core = Spawn(new HoseBrigadeCore());
        var hud = new SceneObject("Hud");
        var count = hud.Child("Count").Add(new RichLabel());
        var ui = hud.Add(new HoseBrigadeUIController { _firefill = hud.Child("Fill").Add(new Image()), _firebar = hud.Child("Bar").Add(new Image()), _fireNumText = count });
        var fires = new List<HoseBrigadeFireController>();
        for (var each = 0; each < 3; each++)
            fires.Add(Fire(5, 400).Fire);
        var building = Spawn(new HoseBrigadeBuildingObjectiveController { _fireList = fires });
        Seconds(1.1f);
        Assert.True(core.UIController == ui);
        Assert.Equal(3, building.FiresLeft);

        // The label is overwritten by each report, so its text is copied after each one. Two of
        // the three fires are reported, which leaves one in FiresLeft.
        var shown = new List<string>();
        for (var each = 0; each < 2; each++)
        {
            fires[each].OnFireExstinguish.Raise();
            shown.Add(count.Text);
        }

        Assert.Equal(["Fire Extinguished 1/3", "Fire Extinguished 2/3"], shown);
        Assert.Equal(1, building.FiresLeft);
    }

    /// <summary>
    /// The first two numbers are the X and Y of the knob's offset. A full push must end on a limit:
    /// pitch runs from -35 to 5 and yaw from -30 to 30. An offset of 0.005 on both axes must not
    /// move the aim.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 0)]
    [InlineData(0, -1, -35, 0)]
    [InlineData(1, 0, 0, 30)]
    [InlineData(-1, 0, 0, -30)]
    [InlineData(0.005f, 0.005f, 0, 0)]
    public void The_hose_turns_with_the_knob_within_its_limits(float left, float up, float pitch, float yaw)
    {
        var stick = Spawn(new JoystickController());
        var aim = new SceneObject("Aim").Transform;
        var hose = new SceneObject("Firefighter");
        var jet = hose.Child("Jet").Add(new ParticleSystem());
        var player = hose.Add(new HoseBrigadePlayerController
        {
            _joystickInput = stick,
            _myRigidbody = hose.Add(new Body { IsKinematic = true }),
            _watercVfxTransform = aim,
            _watercVfx = jet,
            _aimSpeed = 2,
        });
        stick.DeltaOffset = new(left, up);

        // Sixty calls are made with no frame in between, enough for a full push to come up against
        // its limit.
        for (var frame = 0; frame < 60; frame++)
            player.StartExtinguish();

        // Euler angles read back between 0 and 360, so -35 comes as 325 and -30 as 330. Readings
        // above 300 are brought down by 360 to compare with the signed limits.
        var angles = aim.EulerAngles;
        AssertNear(pitch, angles.X > 300 ? angles.X - 360 : angles.X, 0.01f);
        AssertNear(yaw, angles.Y > 300 ? angles.Y - 360 : angles.Y, 0.01f);
    }

    /// <summary>
    /// Looking at (1, 0, 1) gives a yaw of 45. The knob is at rest, so the single call must clamp
    /// the yaw to 30 even with no input.
    /// </summary>
    [Fact]
    public void A_building_45_degrees_right_is_pulled_back_to_the_yaw_limit()
    {
        var aim = new SceneObject("Aim").Transform;
        aim.LookAt(new Vector3(1, 0, 1));
        var hose = new SceneObject("Firefighter");
        var player = hose.Add(new HoseBrigadePlayerController
        {
            _joystickInput = Spawn(new JoystickController()),
            _myRigidbody = hose.Add(new Body { IsKinematic = true }),
            _watercVfxTransform = aim,
            _watercVfx = hose.Child("Jet").Add(new ParticleSystem()),
        });

        player.StartExtinguish();
        AssertNear(30, aim.EulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// The same sideways push turns the truck to a negative yaw going forward and to a positive one
    /// in reverse, as steered wheels do.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, -1)]
    [InlineData(-1, 1, 1)]
    public void The_truck_drives_the_way_the_knob_is_pushed(float up, float left, int turn)
    {
        var stick = Spawn(new JoystickController());
        var truck = new SceneObject("Truck");
        var body = truck.Add(new Body { UseGravity = false });
        truck.Add(new SphereCollider { Radius = 0.5f });
        truck.Add(new HoseBrigadeFireTruckController
        {
            _joystickInput = stick,
            _myRigidbody = body,
            _fireTruckModel = truck.Child("Look").Transform,
            _playerSpawnPos1 = truck.Transform,
            _playerSpeed = 2000,
            _playerSteering = 5,
        });
        // The truck starts already rolling the way it is pushed, at 2 units a second, and with
        // gravity off it needs no ground under it.
        body.Velocity = new(0, 0, up * 2);
        stick.DeltaOffset = new(left, up);

        Steps(10);
        // Adding the X and Z speeds gives the sign of forward or backward travel as long as the
        // sideways part that comes from turning stays the smaller.
        Assert.Equal(MathF.Sign(up), MathF.Sign(Vector3.Dot(body.Velocity, Vector3.UnitZ) + Vector3.Dot(body.Velocity, Vector3.UnitX)));
        // DeltaAngle makes the yaw signed, so 350 becomes -10. Anything under 0.01 counts as
        // straight, because the sign of a tiny rounding error would otherwise read as a turn.
        var yaw = Maths.DeltaAngle(0, truck.Transform.EulerAngles.Y);
        Assert.Equal(turn, MathF.Abs(yaw) < 0.01f ? 0 : MathF.Sign(yaw));
    }

    /// <summary>
    /// A negative factor must give a negative speed, so the sign is passed on. Were the smoothed
    /// delta 0.02, a move of 0.1 would be 5 units a second and a factor of 0.25 would feed 1.25.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(-0.25f)]
    public void The_animation_driver_feeds_the_measured_speed_scaled_by_its_factor(float factor)
    {
        var figure = new SceneObject("Figure");
        var animator = figure.Add(new Animator());
        var ac = figure.Add(new SimpleAnimationController { Animator = animator });
        figure.Add(new HoseBrigadeAnimationController { PlayerTransform = figure.Transform, AC = ac, SpeedFactor = factor });
        // The figure stands still for these frames, so that the one move after them is the only
        // motion measured.
        Frames(3);
        figure.Transform.Position += new Vector3(0, 0, 0.1f);
        Frames();

        AssertNear(factor * 0.1f / Time.SmoothDelta, animator.GetFloat("Speed"), 0.01f);
    }

    /// <summary>
    /// Centring is set to 0 so that only the radius pulls. Prepare runs with the truck at the
    /// origin; the truck then jumps to 3 and the focus follows to 2, staying one unit behind.
    /// </summary>
    [Fact]
    public void The_truck_camera_drags_its_focus_to_within_the_radius_before_centring()
    {
        var truck = new SceneObject("Truck").Transform;
        var camera = Spawn(new HoseBrigadeCameraFollow { Player = truck, _focusCentering = 0 });
        camera.Prepare();
        truck.Position = new(0, 0, 3);
        Frames();
        AssertNear(new Vector3(0, 0, 2), camera.FocusPoint);
    }
}
