using ZizGames.Runner.BuzzFlight;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The mosquito on its course: blood lost to spray and glass, death at a zapper or with no blood left, drinking a sleeper, the
/// finish, steering and flapping by the pointer, and the tutorial's swipe.
/// </summary>
public sealed class BuzzFlightTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 900);

    private static BuzzFlight_PlayerController Mosquito => Scene.Find<BuzzFlight_PlayerController>()!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    private void Play(int level)
    {
        Load(new BuzzFlightGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level - 1;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    /// <summary>A hazard by that name, touching the mosquito.</summary>
    private static void Touch(string name) => Touch(Mosquito, name);

    private static void Touch(BuzzFlight_PlayerController mosquito, string name)
    {
        var thing = new SceneObject(name).Tagged("Enemy");
        mosquito.OnTriggerEnter(thing.Add(new BoxCollider { IsTrigger = true }));
    }

    private static string Hazard(char kind) => BuzzFlightTemplates.HazardName("Hazard", kind);

    /// <summary>Blood starts at 10; spray takes 3 and glass 5, and the mosquito dies when none is left.</summary>
    [Theory]
    [InlineData("SSS", 1, false)]
    [InlineData("SSSS", -2, true)]
    [InlineData("SG", 2, false)]
    [InlineData("GG", 0, true)]
    [InlineData("E", 10, true)]
    [InlineData("XQ", 10, false)]
    public void Hazards_take_blood_by_their_kind_and_kill_when_it_is_gone_or_at_a_zapper(string kinds, int blood, bool dead)
    {
        Play(2);
        var mosquito = Mosquito;
        foreach (var kind in kinds)
            Touch(mosquito, Hazard(kind));

        Assert.Equal(blood, mosquito.PlayerHealth.Blood);
        Assert.Equal(dead, Gameplay.IsGameLost);
        Assert.Equal(!dead, mosquito.SceneObject.IsActive);
        if (dead)
            Assert.Equal(kinds == "E" ? "BuzzFlight_lost_zapped" : "BuzzFlight_lost_blood", Gameplay.LossReason);
    }

    /// <summary>The blood bar shows what spray took, and the progress bar the share of the course flown.</summary>
    [Fact]
    public void The_bars_show_the_blood_and_the_way_flown()
    {
        Play(2);
        var hud = Scene.Find<BuzzFlightHud>()!;
        Frames();
        Assert.Equal("10", hud.BloodText.Text);
        Touch(Hazard('S'));
        Frames();
        Assert.Equal("7", hud.BloodText.Text);
        AssertNear(7f / BuzzFlightHud.FullBar, hud.Blood.Value);

        Seconds(2);
        var finish = Scene.FindTagged("Finish")!.Transform.Position.Z;
        AssertNear(Mosquito.Transform.Position.Z / finish, ProgressController.Instance.ProgressValue, 0.02f);
        Assert.True(hud.Progress.IsActive);
    }

    /// <summary>A name too short to have a kind letter is no hazard, and no fault.</summary>
    [Fact]
    public void A_hazard_with_a_short_name_is_ignored()
    {
        Play(2);
        Touch("Zap");
        Frames();

        Assert.Equal(BuzzFlightTemplates.StartingBlood, Mosquito.PlayerHealth.Blood);
        Assert.True(Gameplay.IsInGameplay);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Drinking_a_sleeper_stops_the_flight_refills_the_blood_and_flies_on()
    {
        Play(2);
        Seconds(0.6f);
        var mosquito = Mosquito;
        var health = mosquito.PlayerHealth;
        Touch(Hazard('S'));
        Touch(Hazard('S'));
        Assert.Equal(4, health.Blood);

        var sleeper = new SceneObject("Sleeper").Tagged("Water");
        sleeper.Add(new BuzzFlight_Bleb { _amountOfBlood = 6 });
        mosquito.OnTriggerEnter(sleeper.Add(new BoxCollider { IsTrigger = true }));
        Steps(30);
        Assert.False(mosquito._canMove);
        Assert.False(mosquito.IsControlable);
        Assert.InRange(mosquito.Movement.MyRigidbody.Velocity.Length(), 0, 2);

        Seconds(1.2f);
        Assert.Equal(10, health.Blood);
        AssertNear(health._assGrowthFactor, health._mosquitosAss.LocalScale);
        AssertNear(Vector3.One * (1 + health._bloodIncraseFactor), health._mosquitoBody.Transform.LocalScale);
        Assert.True(mosquito._canMove && mosquito.IsControlable);
        Steps(5);
        Assert.True(mosquito.Movement.MyRigidbody.Velocity.Z > BuzzFlightTemplates.FlightSpeed * 0.9f);
        Assert.True(Gameplay.IsInGameplay);
    }

    [Fact]
    public void The_finish_wins_and_a_dead_mosquito_wins_nothing()
    {
        Play(2);
        var mosquito = Mosquito;
        var finish = Scene.FindAllTagged("Finish")[0];
        Touch(mosquito, Hazard('E'));
        mosquito.Transform.Position = finish.Transform.Position;
        Steps(3);
        Assert.True(Gameplay.IsGameLost);

        Play(2);
        Steps(2);
        Assert.True(Gameplay.IsInGameplay);
        Mosquito.Transform.Position = Scene.FindAllTagged("Finish")[0].Transform.Position;
        Steps(3);
        Assert.True(Gameplay.IsGameWon);
    }

    /// <summary>Left alone, the mosquito flies down the middle lane into the second level's first zapper.</summary>
    [Fact]
    public void Flying_into_a_zapper_loses()
    {
        Play(2);
        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 10);

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal("BuzzFlight_lost_zapped", Gameplay.LossReason);
    }

    /// <summary>A finger put down far from the last drag while the mosquito drinks steers from where it is once the flight takes up.</summary>
    [Fact]
    public void A_finger_put_down_while_drinking_does_not_throw_the_mosquito_across()
    {
        Play(2);
        Seconds(0.6f);
        Press(Thumb + new Vector2(400, 0));
        Release();
        Frames();
        var x = Mosquito.Transform.Position.X;
        var sleeper = new SceneObject("Sleeper").Tagged("Water");
        sleeper.Add(new BuzzFlight_Bleb { _amountOfBlood = 1 });
        Mosquito.OnTriggerEnter(sleeper.Add(new BoxCollider { IsTrigger = true }));
        Frames();
        Press(Thumb - new Vector2(400, 0));
        PlayUntil(() => Mosquito.IsControlable, seconds: 2);
        Frames(5);

        AssertNear(x, Mosquito.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-300, -1)]
    [InlineData(2000, 1)]
    public void Dragging_moves_the_mosquito_the_same_way_and_never_past_the_bounds(float pixels, int side)
    {
        Play(2);
        Seconds(0.6f);
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Frames(3);

        var x = Mosquito.Transform.Position.X;
        Assert.Equal(side, MathF.Sign(x));
        Assert.InRange(MathF.Abs(x), 0.5f, BuzzFlightTemplates.SideBound + 0.001f);
    }

    /// <summary>
    /// A drag carries the mosquito as far however the frames come: one reading of the pointer a frame, or one for several frames as a
    /// window that falls behind runs them, with or without a physics step in a frame, and let go of at once after its last move.
    /// </summary>
    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(1, 4, true)]
    [InlineData(3, 10, false)]
    [InlineData(6, 4, true)]
    public void A_drag_moves_the_mosquito_by_its_length_however_the_frames_come(int framesPerReading, int readings, bool letGo)
    {
        const float pixels = 200;
        Play(2);
        Seconds(0.6f);
        Press(Thumb);
        Frames(3);
        var from = Mosquito.Transform.Position.X;
        MoveInReadings(new Vector2(pixels, 0), readings, framesPerReading);

        if (letGo)
            Release();
        Seconds(0.2f);

        AssertNear(pixels * BuzzFlightTemplates.SideSpeed * Time.FixedDelta, Mosquito.Transform.Position.X - from, 0.01f);
    }

    /// <summary>
    /// A tap in place flaps once: a hop of a step that the next step's forward flight stops, then a glide back down to the flight
    /// height; flaps in a row climb no higher than their ceiling.
    /// </summary>
    [Fact]
    public void A_release_flaps_once_and_the_mosquito_glides_back_to_its_height()
    {
        Play(2);
        Seconds(0.6f);
        var body = Mosquito.Movement.MyRigidbody;
        Assert.Equal(new Vector3(0, 0.75f, 0.25f), Mosquito.Movement._jumpDir);
        var before = body.Position;
        Tap(Thumb);
        var top = before.Y;
        for (var i = 0; i < 10; i++)
        {
            Steps();
            top = MathF.Max(top, body.Position.Y);
        }

        AssertNear(before.X, body.Position.X);
        Assert.InRange(top - before.Y, 0.3f, BuzzFlightTemplates.MostClimb);
        AssertNear(0, body.Velocity.Y);
        Seconds(1);
        AssertNear(BuzzFlightTemplates.FlightHeight, body.Position.Y, 0.01f);

        for (var i = 0; i < 8; i++)
        {
            Tap(Thumb);
            Steps(2);
        }

        Assert.InRange(body.Position.Y, BuzzFlightTemplates.FlightHeight + 0.5f, BuzzFlightTemplates.FlightHeight + BuzzFlightTemplates.MostClimb + 0.01f);
    }

    [Fact]
    public void A_pane_flown_into_bursts_once_and_goes()
    {
        Play(2);
        var templates = new BuzzFlightTemplates(Palettes.Day);
        var things = Mosquito.Transform.Parent!.SceneObject;
        templates.Glass(things, Mosquito.Transform.Position.X, Mosquito.Transform.Position.Z + 2);
        var pane = Scene.FindAll<BuzzFlight_GlassShatter>().MinBy(p => Vector3.Distance(p.Transform.Position, Mosquito.Transform.Position))!;
        PlayUntil(() => pane.IsBroken, seconds: 2);
        Steps();

        Assert.Equal(BuzzFlightTemplates.StartingBlood - BuzzFlightTemplates.GlassCost, Mosquito.PlayerHealth.Blood);
        Assert.False(pane.GlassOK.IsActive);
        Assert.True(pane.GlassShattered.IsActive);
        Seconds(pane.SecondsToDestroy + 0.1f);
        Assert.True(pane == null);
    }

    /// <summary>The tutorial freezes with its hint until a swipe of more than 400 pixels to the right, and is won a second later.</summary>
    [Theory]
    [InlineData(400, false)]
    [InlineData(-500, false)]
    [InlineData(401, true)]
    public void The_tutorial_ends_only_at_a_long_swipe_to_the_right(float pixels, bool ends)
    {
        Play(1);
        var tutorial = Scene.Find<BuzzFlight_Tutorial>()!;
        PlayUntil(() => tutorial.Tutorial1.IsActive, seconds: 4);
        Assert.Equal(0, Time.Scale);

        var from = new Vector2(pixels > 0 ? 200 : 800, 900);
        Press(from);
        Frames();
        MoveTo(from + new Vector2(pixels, 0), frames: 5);
        Frames();
        Release();
        Frames(2);

        Assert.Equal(!ends, tutorial.Tutorial1.IsActive);
        Assert.Equal(ends ? 1 : 0, Time.Scale);
        if (!ends)
            return;

        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 2);
        Assert.True(Gameplay.IsGameWon);
        AssertNear(3, Mosquito.Transform.Position.X, 0.05f);
    }
}
