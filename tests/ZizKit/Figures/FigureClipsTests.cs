/*
 * Drives a figure's animator only through its parameters, a bool that holds the walk and a trigger
 * that starts the cheer, and checks by state name where each one leads.
 */
namespace ZizKit.Tests.Figures;

/// <summary>The parameters by which rules that know no state names move a figure.</summary>
public sealed class FigureClipsTests : EngineTest
{
    [Fact]
    public void Walking_moves_the_figure_while_it_holds_and_celebrating_cheers()
    {
        Figure figure = null!;
        Load(() => figure = new SceneObject("Person").Figure(Colors.Blue));
        Frames();
        var animator = figure.Animator;
        Assert.True(animator.CurrentState().Is("Idle"));

        animator.SetBool("IsWalking", true);
        Frames(2);
        Assert.True(animator.CurrentState().Is("Move"));
        // Clearing the flag is what ends the walk; the trigger below needs no such reset.
        animator.SetBool("IsWalking", false);
        Frames(2);
        Assert.True(animator.CurrentState().Is("Idle"));

        animator.SetTrigger("Celebrate");
        Frames(2);
        Assert.True(animator.CurrentState().Is("Victory"));
    }
}
