/*
 * Checks that WayProgress measures from the first position reported and that Reset forgets it:
 * starting at 10 with the end at 30, position 20 gives (20 - 10) / (30 - 10) = 0.5.
 */
namespace ZizFramework.Tests.Interface;

public sealed class WayProgressTests : EngineTest
{
    [Fact]
    public void The_share_of_the_way_counts_from_where_the_runner_was_first_seen_and_from_afresh_after_a_reset()
    {
        // Reducing must be allowed, because the value falls from 0.5 to 0 after the reset.
        var bar = Spawn(new ProgressController { CanReduceValue = true });
        var way = new WayProgress();
        var told = 0;
        bar.OnProgressValueChanged.AddListener(_ => told++);

        way.Report(10, 30);
        way.Report(20, 30);
        Assert.Equal(0.5f, bar.ProgressValue, 0.001f);

        // Less than a step of the way is not worth telling.
        way.Report(20.01f, 30);
        Assert.Equal(2, told);

        way.Reset();
        way.Report(20, 30);
        Assert.Equal(0, bar.ProgressValue, 0.001f);
    }
}
