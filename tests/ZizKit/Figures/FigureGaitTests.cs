/*
 * Moves a figure by its transform alone and checks that its gait component notices, raising the
 * animator's walking flag and playing the sound, and that walking and sound both end once the
 * motion does.
 */
namespace ZizKit.Tests.Figures;

/// <summary>A figure moved by rules that know no animator walks while it goes, and its sound goes with it.</summary>
public sealed class FigureGaitTests : EngineTest
{
    [Fact]
    public void A_moving_figure_walks_with_its_sound_and_stands_still_in_silence()
    {
        Figure figure = null!;
        FigureGait gait = null!;
        AudioSource sound = null!;
        Load(() =>
        {
            figure = new SceneObject("Person").Figure(Colors.Blue);
            sound = figure.SceneObject.Add(new AudioSource { Clip = Sounds.SprayLoop, Loop = true });
            gait = figure.SceneObject.Add(new FigureGait { Animator = figure.Animator, WhileWalking = sound });
        });
        Frames();

        for (var frame = 0; frame < 30; frame++)
        {
            // Thirty frames at 0.05 units carry the figure 1.5 units; no call tells the gait about
            // it.
            figure.Transform.Position += Vector3.Forward * 0.05f;
            Frames();
        }

        Assert.True(gait.IsWalking);
        Assert.True(figure.Animator.GetBool("IsWalking"));
        Assert.True(sound.IsPlaying);

        Seconds(1);
        Assert.False(gait.IsWalking);
        Assert.False(sound.IsPlaying);
    }
}
