using ZizGames.Vehicle.HookHauler;

namespace ZizGames.Tests.Vehicle;

/// <summary>The parking and bed geometry, the arm's angle range and the money's end of the level: rules a playthrough only sees from far away.</summary>
public sealed class HookHaulerTests : EngineTest
{
    private HookHaulerMainController Main => Scene.Find<HookHaulerMainController>()!;

    private static HookHaulerLevelTrackingController Tracking => Scene.Find<HookHaulerLevelTrackingController>()!;

    public HookHaulerTests()
    {
        Load(new HookHaulerGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Theory]
    [InlineData(0, 0, 1f)] // wholly inside
    [InlineData(0.2f, 0, 0.9f)] // a tenth sticks out along x
    [InlineData(0.22f, 0, 0.89f)]
    [InlineData(0, 0.4f, 0.9f)]
    [InlineData(3, 0, 0f)] // beside the zone
    [InlineData(3, 5, 0f)] // off on both axes: the two negative extents must not make a positive overlap
    [InlineData(-3, -5, 0f)]
    public void Overlap_is_the_share_of_the_footprint_inside_the_zone(float dx, float dz, float expected)
    {
        var zone = new Bounds(Vector3.Zero, new(2, 1, 4));
        var measured = new Bounds(new(dx, 5, dz), new(2, 3, 4));

        AssertNear(expected, HookHaulerOverlap.HorizontalRatio(measured, zone));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(270, -90)]
    [InlineData(-270, 90)]
    [InlineData(180, 180)]
    [InlineData(540, 180)]
    [InlineData(-190, 170)]
    public void Arm_angles_read_back_in_the_half_turn_either_way(float angle, float expected) =>
        AssertNear(expected, HookHaulerArmController.ToRelativeAngleRange(angle));

    [Fact]
    public void Money_at_exactly_zero_loses_and_one_left_does_not()
    {
        Tracking.CurrentCurrency = 1;
        Assert.True(GameplayManager.Instance.IsInGameplay);

        Tracking.CurrentCurrency = 0;
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.True(Main.PlayerInstance!.Rigidbody.IsKinematic);
    }

    [Fact]
    public void A_yard_starts_with_the_same_money_from_both_controllers_and_forward_gear()
    {
        Assert.Equal(Main.StartCurrency, Tracking.CurrentCurrency);
        Assert.True(Scene.Find<HookHaulerConsoleController>()!.ReverseToggle.Value);
        Assert.Equal(1, Tracking.CarsRemaining);
    }
}
