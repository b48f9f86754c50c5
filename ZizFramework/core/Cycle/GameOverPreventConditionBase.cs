namespace ZizFramework.Core;

/// <summary>A reason why the level cannot be lost just now.</summary>
public abstract class GameOverPreventConditionBase : Component
{
    public abstract bool IsGameOverPrevented();
}
