using ZizGames.Simulation.HoseBrigade;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The streets as they are played through the knob: the truck held in the street, the jet following the finger, and the water
/// putting out the flame that it is seen to reach.
/// </summary>
public sealed class HoseBrigadeStreetTests : EngineTest
{
    /// <summary>Where the thumb goes down, low on the screen, and how far it slides: past the knob's range, so that full is full.</summary>
    private static readonly Vector2 Thumb = new(Screen.Width / 2f, Screen.Height * 0.25f);

    private const float Slide = 170;

    private static HoseBrigadeCore Core => HoseBrigadeCore.Instance!;

    public HoseBrigadeStreetTests()
    {
        Load(new HoseBrigadeGame().Compose);
        Frames();
    }

    private void Begin(int level)
    {
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        PlayUntil(() => Core.Street != null && Core.FireTruckController != null, seconds: 5);
        Seconds(1);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    public void The_truck_driven_hard_at_the_building_line_or_the_yard_stays_in_the_street(float right, float up)
    {
        Begin(0);
        var truck = Core.FireTruckController.Transform;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(right, up) * Slide, 5);
        Seconds(8);
        Release();

        var edge = HoseBrigadeTemplates.RoadWidth / 2 + 3.5f;
        Assert.InRange(truck.Position.X, -edge, edge);
        Assert.True(truck.Position.Z > -7.5f, $"the truck left the street behind the yard at {truck.Position}");
        Assert.InRange(truck.Position.Y, -0.5f, 2);
    }

    /// <summary>An engine driven straight at a parked car shoves it on: a fixed car held an engine nosed in against it for good.</summary>
    [Fact]
    public void A_parked_car_gives_way_to_the_engine()
    {
        Begin(3);
        var car = Core.Street!.GetAllInChildren<Transform>().Where(each => each.SceneObject.Name == "Parked Car").MaxBy(each => each.Position.Z)!;
        var truck = Core.FireTruckController.Transform;
        var (carAt, truckAt) = (car.Position, new Vector3(car.Position.X, truck.Position.Y, car.Position.Z - 7.5f));
        truck.Position = truckAt;
        truck.Rotation = Quaternion.Identity;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(0, Slide), 5);
        Seconds(3);
        Release();

        Assert.True(car.Position.Z > carAt.Z + 1, $"the car stood at {car.Position} from {carAt}");
        Assert.True(truck.Position.Z > truckAt.Z + 1, $"the engine stood at {truck.Position} from {truckAt}");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void With_the_hose_out_the_jet_follows_the_finger(float right, float up)
    {
        Begin(0);
        var jet = HoseOut();
        var person = Core.PlayerFirefighter.Transform;
        var (rise, turn) = (jet.Forward.Y, Vector3.Dot(jet.Forward, person.Right));

        Press(Thumb);
        MoveTo(Thumb + new Vector2(right, up) * Slide, 5);
        Seconds(0.3f);
        Release();

        if (up != 0)
            Assert.True(jet.Forward.Y > rise + 0.02f, $"a slide up left the jet at {jet.Forward.Y} from {rise}");
        if (right != 0)
            Assert.True(MathF.Sign(Vector3.Dot(jet.Forward, person.Right) - turn) == MathF.Sign(right), $"a slide of {right} turned the jet the other way");
    }

    /// <summary>
    /// The flame furthest off the truck's line, aimed at as a player does: the jet is turned until its water is seen to land on the
    /// flame, and that puts the flame out. Drops that fall away under the reach, or a reach that leaves from elsewhere than the
    /// nozzle, leave the flame burning under water that is seen on it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Water_seen_on_a_flame_off_the_trucks_line_puts_it_out(int level)
    {
        Begin(level);
        var jet = HoseOut();
        var water = Core.PlayerFirefighter.Get<HoseBrigadePlayerController>()!.WaterSystem;
        var flame = Core.Street!.GetAllInChildren<HoseBrigadeFireController>().MaxBy(fire => MathF.Abs(fire.Transform.Position.X - jet.Position.X))!;
        var at = flame.Transform.Position;
        var amount = flame.FireAmount;
        jet.Rotation = Quaternion.LookRotation(at - jet.Position, Vector3.Up);
        var seen = Vector3.Zero;
        for (var look = 0; look < 4 && flame != null && !flame.IsOut; look++)
        {
            Seconds(1);
            seen = Seen(water, at.Z);
            if (flame == null || flame.IsOut || new Vector2(seen.X - at.X, seen.Y - at.Y).Length() < 0.3f)
                break;

            jet.Rotation = Quaternion.FromTo(seen - jet.Position, at - jet.Position) * jet.Rotation;
        }

        PlayUntil(() => flame == null || flame.IsOut, seconds: 2f * amount / 10 * Time.FixedDelta + 2);
    }

    /// <summary>The hose is shut as the last flame goes out: under the won panel no water leaves it and none is left in the air.</summary>
    [Fact]
    public void Once_the_level_is_won_the_hose_is_shut()
    {
        Begin(0);
        var jet = HoseOut();
        var water = Core.PlayerFirefighter.Get<HoseBrigadePlayerController>()!.WaterSystem;
        var flame = Core.Street!.GetInChildren<HoseBrigadeFireController>()!;
        jet.Rotation = Quaternion.LookRotation(flame.Transform.Position - jet.Position, Vector3.Up);
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 2f * flame.FireAmount / 10 * Time.FixedDelta + 2);
        Seconds(2);

        Assert.False(water.IsPlaying, "the jet still plays under the won panel");
        Assert.All(water.SceneObject.GetAllInChildren<ParticleSystem>(), layer => Assert.Equal(0, layer.Particles.Length));
    }

    /// <summary>Where the water is drawn as it crosses the depth of the building's front: the middle of its drops there.</summary>
    private static Vector3 Seen(ParticleSystem water, float depth)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var layer in water.SceneObject.GetAllInChildren<ParticleSystem>())
        {
            foreach (var drop in layer.Particles)
            {
                var where = layer.Space == ParticleSpace.Local ? layer.Transform.TransformPoint(drop.Position) : drop.Position;
                if (MathF.Abs(where.Z - depth) < 1.5f)
                    (sum, count) = (sum + where, count + 1);
            }
        }

        Assert.True(count > 0, "no water was seen reaching the front of the block");
        return sum / count;
    }

    private Transform HoseOut()
    {
        Core.EndTruckDrive();
        PlayUntil(() => Core.PlayerFirefighter.IsActiveInHierarchy, seconds: 5);
        Seconds(1);
        return Core.PlayerFirefighter.Get<HoseBrigadePlayerController>()!._watercVfxTransform;
    }
}
