namespace ZizEngine.Mechanics;

/// <summary>Marks a tree of objects as belonging to a separate <see cref="PhysicsWorld"/>.</summary>
internal sealed class WorldMember : Component
{
    [NotCloned]
    public PhysicsWorld? World;
}
