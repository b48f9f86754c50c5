namespace ZizFramework.Presentation;

/// <summary>Adjusts an animation just before its controller builds the tween.</summary>
public abstract class BvkTweenPreprocessorBase : Component
{
    public abstract void Prepare();
}
