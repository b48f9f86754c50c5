namespace ZizFramework.Interface;

/// <summary>Marks an object as worth points.</summary>
public sealed class PickupScoreComponent : Component
{
    public int ScoreAmount = 10;
}
