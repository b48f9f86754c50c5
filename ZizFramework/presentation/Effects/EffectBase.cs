namespace ZizFramework.Presentation;

/// <summary>A component with one operation, which code or a wired event runs.</summary>
public abstract class EffectBase : Component
{
    public abstract void Execute();
}
