/*
 * Checks two spawners inside a running game: one that spawns by time and one that spawns ahead of
 * a moving target. Each test sets up a spawner, starts the game with a callback that gives it its
 * transform, lets time or frames pass, and reads the instances or the logged errors.
 */
namespace ZizFramework.Tests;

public sealed class SpawnerTests : LevelCycleTest
{
    [Fact]
    public void The_timed_spawner_deals_every_template_before_repeating_and_stops_with_the_level()
    {
        var spawner = new SpawnerGameplayBehaviour
        {
            UseTemplateList = true,
            UseRandomTemplateListSampling = false,
            TemplateList = [Template.Empty("A"), Template.Empty("B"), Template.Empty("C")],
            SpawnPeriod = Vector2.One,
        };
        PlayGame(game => Listed(spawner).SpawnTransform = game.Transform);
        Seconds(8.5f);
        Gameplay.GameWon();
        // Three more periods go by after the win; a spawner still running would add to the list
        // and make a fourth deal.
        Seconds(3);

        // Nine instances in 8.5 s at one a second means that the first comes without waiting a
        // full period. Sorting the letters in each three leaves the order within a deal free, but
        // each template must appear once.
        Assert.Equal(["ABC", "ABC", "ABC"], spawner.InstanceList.Chunk(3).Select(deal => string.Concat(deal.Select(obj => obj.Name[0]).Order())));
    }

    [Fact]
    public void Scenery_keeps_ahead_of_its_target()
    {
        var spawner = new PositionBasedSpawnerBehaviour { TemplateList = [Template.Empty("Cloud")], AxisOffsetRange = new(10, 10) };
        PlayGame(game => Listed(spawner).TargetTransform = game.Child("Player").Transform);
        spawner.TargetTransform!.Position = new Vector3(500, 0, 15);
        Frames();

        // The target stands at Z 15 and the fixed offset of 10 spaces the clouds. The target's X
        // of 500 must leave these Z values alone.
        Assert.Equal([60, 70, 80, 90, 100, 110, 120], spawner.InstanceList.Select(cloud => cloud.Transform.Position.Z));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void An_axis_that_cannot_advance_is_one_error_and_no_hang(float length)
    {
        var spawner = new PositionBasedSpawnerBehaviour { TemplateList = [Template.Empty("Cloud")], TargetPositionAxisMultiplier = new(0, 0, length) };
        PlayGame(game => Listed(spawner).TargetTransform = game.Transform);
        Frames(2);

        // Two frames must still give one error, not one a frame.
        Assert.Single(Logged(LogLevel.Error));
    }
}
