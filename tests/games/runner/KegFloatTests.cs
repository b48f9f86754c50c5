using ZizGames.Runner.KegFloat;

namespace ZizGames.Tests.Runner;

/// <summary>The raft's stacking rules, which a playthrough only sees from far away.</summary>
public sealed class KegFloatTests : EngineTest
{
    private KegFloatPlayerController Raft => Scene.Find<KegFloatMainController>()!.PlayerInstance!;

    public KegFloatTests()
    {
        Load(new KegFloatGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Fact]
    public void Barrels_join_at_the_bottom_and_lift_the_rider_a_barrel_each()
    {
        var start = Raft.HumanoidRootTransform.Position.Y;
        var starting = Raft.StackTransformList.Count;
        var picked = new List<Transform>();
        for (var i = 0; i < 3; i++)
        {
            var barrel = FloatingBarrel();
            picked.Add(barrel.Transform);
            Raft.StackBarrel(barrel);
        }

        Seconds(0.5f);
        Assert.Equal(picked, Raft.StackTransformList.Skip(starting));
        var heights = Raft.StackTransformList.Select(each => each.Position.Y).ToList();
        Assert.Equal(heights.OrderByDescending(y => y), heights);
        AssertNear(start + 3 * Raft.SingleBarrelSize, Raft.HumanoidRootTransform.Position.Y);
    }

    [Fact]
    public void A_mine_takes_the_newest_barrel_and_lowers_the_raft_by_one()
    {
        var newest = FloatingBarrel();
        Raft.StackBarrel(newest);
        Seconds(0.5f);
        var before = Raft.HumanoidRootTransform.Position.Y;

        Raft.UnstackDestroyBarrel();
        Seconds(0.25f);

        Assert.True(newest == null);
        AssertNear(before - Raft.SingleBarrelSize, Raft.HumanoidRootTransform.Position.Y);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void Losing_the_last_barrel_drops_the_rider_and_loses_at_once()
    {
        while (Raft.StackTransformList.Count > 1)
            Raft.UnstackDestroyBarrel();
        Seconds(0.5f);
        var before = Raft.HumanoidRootTransform.Position.Y;

        Raft.UnstackDestroyBarrel();

        AssertNear(before - Raft.SingleBarrelSize, Raft.HumanoidRootTransform.Position.Y);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void Nothing_moves_or_sinks_before_the_first_drag()
    {
        var start = Raft.HumanoidRootTransform.Position;
        Seconds(2);
        AssertNear(start, Raft.HumanoidRootTransform.Position);
        Assert.False(Raft.CanMove);
    }

    private static KegFloatBarrel FloatingBarrel() => new SceneObject("Barrel").Add(new KegFloatBarrel { PickupTransform = null! });
}
