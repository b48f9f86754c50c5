using ZizGames.Runner.CrowdSphere;

namespace ZizGames.Tests.Runner;

/// <summary>What stick-men, glass walls, spikes, gaps and the stretch past the finish do to a ball that the pointer steers.</summary>
public sealed class CrowdSphereTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public CrowdSphereTests()
    {
        Load(new CrowdSphereGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        ClearTheTrack();
        Seconds(0.6f);
    }

    private static CrowdSphere_Player Ball => CrowdSphere_Core.Instance!.Player;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    /// <summary>Up to four the ball is one of its prepared models; from five it is that many single stick-men, laid out for that many.</summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    [InlineData(5, -1)]
    [InlineData(12, -1)]
    public void Each_stick_man_gathered_grows_the_ball_and_shows_as_many(int count, int model)
    {
        var pickup = Place(Things().Pickup, 0, 5);
        PlayUntil(() => pickup == null, seconds: 3);
        Grow(count);

        Assert.Equal(count, Ball.BodyNr);
        AssertNear(Ball.CrowdOrbData[count - 1].RadiusBallScale.X, Ball.Transform.LocalScale.X);
        AssertNear(Ball.CrowdOrbData[count - 1].MaxTorque, Ball.Movement.MyRigidbody.MaxAngularVelocity);
        for (var k = 0; k < 4; k++)
            Assert.Equal(k == model, Ball.CrowdOrbs[k].IsActive);
        Assert.Equal(model < 0 ? count : 0, ShownMen());
        if (model < 0)
            AssertNear(Ball.CrowdOrbData[count - 1].BodyPositionData[count - 1], Ball.BodyInBall[count - 1].Transform.LocalPosition);
        Assert.Equal(count > 10 ? Ball.LoCurve : Ball.HiCurve, Ball.BodyToChange[0].SharedMesh);
        Frames();
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), Scene.FindAll<CrowdSphereCount>()[0].Count.Text);
    }

    /// <summary>
    /// A pane is broken by the ball's own round body, so each prepared look is nearly as wide as that body: a pane that the ball
    /// seems to clear by a little must not break, nor one that it seems to touch stay whole.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_prepared_look_is_as_wide_as_the_ball_that_breaks_the_glass(int count)
    {
        Grow(count);
        Frames();

        var look = Ball.CrowdOrbs[count - 1].Get<MeshRenderer>()!.Bounds;
        var middle = Ball.Transform.Position.X;
        var side = MathF.Max(look.Max.X - middle, middle - look.Min.X);
        var body = CrowdSphereTemplates.Radius * Ball.Transform.LocalScale.X;
        Assert.InRange(side / body, 0.85f, 1.2f);
    }

    [Fact]
    public void A_pickup_after_a_knock_off_brings_that_stick_man_back_and_the_ball_keeps_its_size()
    {
        Grow(6);
        var scale = Ball.Transform.LocalScale;
        var man = Ball.BodyInBall[2];
        man.IsActive = false;
        Ball.RemoveBody2(man);
        Assert.Equal(5, Ball.BodyNr);

        Ball.AddBody();

        Assert.Equal(6, Ball.BodyNr);
        Assert.True(man.IsActive);
        Assert.Equal(scale, Ball.Transform.LocalScale);
        Assert.Empty(Ball._bodyToFill);
    }

    /// <summary>A wall shrinks the ball a size: from 5 to 4 the prepared model comes back, from 11 to 10 the detailed mesh, and stick-men knocked off and waiting are given up so that it shows as many as it counts.</summary>
    [Theory]
    [InlineData(5, 0, 4)]
    [InlineData(11, 0, 10)]
    [InlineData(9, 2, 6)]
    public void A_wall_hit_by_the_ball_costs_one_and_shows_one_fewer(int count, int knocked, int left)
    {
        Grow(count);
        for (var i = 0; i < knocked; i++)
        {
            var man = Ball.BodyInBall[i];
            man.IsActive = false;
            Ball.RemoveBody2(man);
        }

        Ball.RemoveBody();

        Assert.Equal(left, Ball.BodyNr);
        AssertNear(Ball.CrowdOrbData[left - 1].RadiusBallScale.X, Ball.Transform.LocalScale.X);
        Assert.Equal(left > 4 ? left : 0, ShownMen());
        Assert.Equal(left == 4, Ball.CrowdOrbs[3].IsActive);
        Assert.Equal(Ball.HiCurve, Ball.BodyToChange[0].SharedMesh);
        Assert.True(Gameplay.IsInGameplay);
    }

    /// <summary>Glass in the ball's way, rolled into through the physics: the ball itself or its first stick-man breaks it, once.</summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(8, 7)]
    public void Rolling_into_glass_breaks_it_once_and_costs_one(int count, int left)
    {
        Grow(count);
        var wall = GlassAhead();

        PlayUntil(() => wall.GlassShattered.IsActive, seconds: 3);
        Seconds(0.5f);

        Assert.Equal(left, Ball.BodyNr);
        Assert.False(wall.Collider.Enabled);
        Assert.False(wall.GlassOK.IsActive);
        Assert.True(Gameplay.IsInGameplay);
    }

    [Fact]
    public void Glass_met_with_the_last_stick_man_before_the_finish_loses_and_keeps_the_ball()
    {
        var wall = GlassAhead();

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 3);

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal(Ball.EmptyReason, Gameplay.LossReason);
        Assert.False(Ball.IsDestroyed);
        Assert.True(wall.GlassShattered.IsActive);
    }

    [Fact]
    public void Spikes_knock_off_the_single_stick_men_that_touch_them_but_spare_a_small_ball()
    {
        Place(Things().Spikes, 0, 4);
        Seconds(1.5f);
        Assert.Equal(1, Ball.BodyNr);

        Grow(12);
        Place(Things().Spikes, 0, 5);
        PlayUntil(() => Ball.BodyNr < 12, seconds: 3);
        Seconds(0.5f);

        Assert.InRange(Ball.BodyNr, 2, 11);
        Assert.Equal(Ball.BodyNr, ShownMen());
        Assert.Equal(12 - Ball.BodyNr, Ball._bodyToFill.Count);
        Assert.True(Gameplay.IsInGameplay);
    }

    [Fact]
    public void The_last_stick_man_knocked_off_before_the_finish_loses()
    {
        Grow(5);
        foreach (var man in Ball.BodyInBall.GetRange(0, 4))
        {
            man.IsActive = false;
            Ball.RemoveBody2(man);
        }

        Assert.True(Gameplay.IsInGameplay);
        var ball = Ball;
        ball.BodyInBall[4].IsActive = false;
        ball.RemoveBody2(ball.BodyInBall[4]);
        Frames();

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal(ball.EmptyReason, Gameplay.LossReason);
        Assert.True(ball.IsDestroyed);
    }

    [Fact]
    public void A_ball_that_rolls_into_a_gap_falls_and_loses()
    {
        Gap(Ball.Transform.Position.Z + 5);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 4);

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal(Ball.DeathReason, Gameplay.LossReason);
    }

    [Fact]
    public void Letting_go_on_the_ground_jumps_the_ball_over_a_gap()
    {
        Gap(Ball.Transform.Position.Z + 6);
        Press(Thumb);
        PlayUntil(() => _gapEnd - CrowdSphereLevels.RowLength - Ball.Transform.Position.Z < 1.5f, seconds: 3);
        Release();

        Seconds(3);

        Assert.True(Gameplay.IsInGameplay);
        Assert.True(Ball.Transform.Position.Z > _gapEnd + 3);
    }

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-300, -1)]
    public void Dragging_moves_the_ball_the_same_way(float pixels, int side)
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Seconds(0.3f);

        Assert.Equal(side, MathF.Sign(Ball.Transform.Position.X));
        Assert.InRange(MathF.Abs(Ball.Transform.Position.X), 0.5f, CrowdSphereLevels.LaneWidth);
    }

    /// <summary>
    /// A drag carries the ball as far however the frames come: one reading of the pointer a frame, or one for several frames as a
    /// window that falls behind runs them, with or without a physics step in a frame, and let go of at once after its last move.
    /// </summary>
    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(1, 4, true)]
    [InlineData(3, 10, false)]
    [InlineData(6, 4, true)]
    public void A_drag_moves_the_ball_by_its_length_however_the_frames_come(int framesPerReading, int readings, bool letGo)
    {
        const float pixels = 200;
        Press(Thumb);
        Frames(3);
        var from = Ball.Transform.Position.X;
        MoveInReadings(new Vector2(pixels, 0), readings, framesPerReading);

        if (letGo)
            Release();
        Seconds(0.2f);

        AssertNear(pixels * Ball.PlayerSideSpeed * Time.FixedDelta, Ball.Transform.Position.X - from, 0.01f);
    }

    /// <summary>Past the finish the finger no longer steers, the ball rolls to the middle, and the stretch's walls and gate use up a ball of any size: that wins, each stick-man knocked off there counted with a plus.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(30)]
    public void Past_the_finish_the_ball_is_used_up_and_that_wins(int count)
    {
        Grow(count);
        var ball = Ball;
        ball.Movement.MyRigidbody.Position = ball.Movement.MyRigidbody.Position with { X = 1.5f };
        var finish = Scene.FindAllTagged("Finish")[0];
        ball.OnTriggerEnter(finish.Require<Collider>());
        Press(Thumb);
        MoveTo(Thumb + new Vector2(-300, 0), frames: 10);
        Seconds(1.5f);
        Assert.InRange(ball.Transform.Position.X, -0.2f, 0.2f);
        var death = Scene.FindAllTagged("Death")[0].Require<Collider>();
        ball.OnTriggerEnter(death);
        Assert.True(Gameplay.IsInGameplay);

        ball.Movement.MyRigidbody.Position = new(0, ball.Movement.MyRigidbody.Position.Y, finish.Transform.Position.Z + 1);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 20);

        Assert.True(Gameplay.IsGameWon);
        Assert.Equal(ball._counter > 0 ? $"+{ball._counter}" : "", ball.CounterText.Text);
        if (count >= 30)
            Assert.True(ball._counter > 0);
    }

    [Fact]
    public void The_first_knock_off_past_the_finish_shows_plus_one()
    {
        Grow(6);
        Ball.OnTriggerEnter(Scene.FindAllTagged("Finish")[0].Require<Collider>());
        Ball.BodyInBall[0].IsActive = false;
        Ball.RemoveBody2(Ball.BodyInBall[0]);

        Assert.Equal("+1", Ball.CounterText.Text);
    }

    [Fact]
    public void A_ball_fed_past_a_hundred_stick_men_grows_no_more()
    {
        Grow(CrowdSphere_Player.BakedLayouts + 3);

        Assert.Equal(CrowdSphere_Player.BakedLayouts, Ball.BodyNr);
        Assert.Equal(CrowdSphere_Player.BakedLayouts, ShownMen());
    }

    private float _gapEnd;

    private void Gap(float from)
    {
        _gapEnd = from + CrowdSphereLevels.RowLength;
        foreach (var tile in Scene.FindAllTagged("Ground"))
        {
            var z = tile.Transform.Position.Z;
            var size = tile.Require<BoxCollider>().Size.Z;
            if (z + size / 2 > from && z - size / 2 < _gapEnd)
                tile.IsActive = false;
        }
    }

    private static int ShownMen() => Ball.BodyInBall.Count(static man => man.IsActive);

    private static void Grow(int count)
    {
        for (var i = 0; i < count + 5 && Ball.BodyNr < count; i++)
            Ball.AddBody();
    }

    private static SceneObject Place(SceneObject template, float x, float ahead)
    {
        var at = new Vector3(x, 0, Ball.Transform.Position.Z + ahead);
        return Entity.Instantiate(template, at, Quaternion.Identity, Ball.Transform.Parent!.Parent);
    }

    /// <summary>A pane across the track six units ahead of the ball, with the level's glitter.</summary>
    private static CrowdSphere_Wall GlassAhead()
    {
        var level = Ball.Transform.Parent!.Parent!.SceneObject;
        var things = Things();
        return things.Wall(level, new(0, 0, Ball.Transform.Position.Z + 6), 3, things.GlassBurst(level));
    }

    private static CrowdSphereTemplates Things() => new(Palettes.Mint, new SceneObject("Counter").Add(new RichLabel()));

    private static void ClearTheTrack()
    {
        foreach (var tag in (string[])["Formation", "Water"])
        {
            foreach (var thing in Scene.FindAllTagged(tag))
                Entity.Destroy(thing);
        }

        foreach (var thing in Scene.FindAll<CrowdSphere_Wall>())
        {
            if (thing.Transform.Parent!.SceneObject.Name == "Things")
                Entity.Destroy(thing.SceneObject);
        }

        foreach (var thing in Scene.FindAll<CrowdSphere_Obstacle>())
        {
            if (thing.Transform.Parent!.SceneObject.Name == "Things")
                Entity.Destroy(thing.SceneObject);
        }

        Engine.Current.RunFrame();
    }
}
