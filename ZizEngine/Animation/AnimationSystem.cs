namespace ZizEngine.Animation;

/// <summary>Poses every animator, then lets the IK solvers correct the result.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    public Roster<Animator> Animators { get; } = new();
    public Roster<IKSolver> Solvers { get; } = new();

    protected internal override void Animate()
    {
        Animators.Serve(static animator => animator.Advance(animator.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta));
        Solvers.Serve(static solver => solver.Solve());
    }
}
