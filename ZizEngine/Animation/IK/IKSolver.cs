namespace ZizEngine.Animation;

/// <summary>Bends bones towards a goal each frame, after all animators have posed them.</summary>
public abstract class IKSolver : Component
{
    public abstract void Solve();

    protected override void WhenEnabled() => Engine.Current.System<AnimationSystem>().Solvers.Join(this);
}
