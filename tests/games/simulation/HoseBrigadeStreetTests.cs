using ZizGames.Simulation.HoseBrigade;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The first street as it is played through the knob: the truck held in the street, and the jet following
/// the finger.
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
        LevelManager.Instance.CurrentLevelIndex = 0;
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

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void With_the_hose_out_the_jet_follows_the_finger(float right, float up)
    {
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

    private Transform HoseOut()
    {
        Core.EndTruckDrive();
        PlayUntil(() => Core.PlayerFirefighter.IsActiveInHierarchy, seconds: 5);
        Seconds(1);
        return Core.PlayerFirefighter.Get<HoseBrigadePlayerController>()!._watercVfxTransform;
    }
}
