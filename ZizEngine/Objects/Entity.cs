using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ZizEngine.Objects;

/// <summary>
/// Anything that can be destroyed: an object, a component or an asset. Once destroyed it equals <c>null</c> under <c>==</c> and <c>!=</c>;
/// its plain fields stay readable, and writing to it is harmless.
/// </summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(Entity? a, Entity? b) =>
        ReferenceEquals(a, b) || (b is null ? a!.IsDestroyed : a is null && b.IsDestroyed);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    /// <summary>The test for something held by an interface, where <c>!= null</c> cannot see that it was destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] object? thing) => thing is not (null or Entity { IsDestroyed: true });

    /// <summary>Destroys it at the end of the frame, or that many seconds later. None, or a second call, is fine.</summary>
    public static void Destroy(Entity? entity, float delay = 0)
    {
        if (entity != null && !Engine.Refuses("destroy something", entity))
            Engine.Current.World.Doom(entity, delay);
    }

    public static void DestroyNow(Entity? entity)
    {
        if (entity != null && !Engine.Refuses("destroy something", entity))
            entity.Perish();
    }

    /// <summary>
    /// Clones a template or a live object, given as itself or by one of its components, and returns the clone's counterpart.
    /// Its created and enabled hooks have run by then; its start has not. The original's local pose is kept, under the parent if there is one.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Entity
    {
        Engine.ThrowIfLookingOnly("clone an object");
        return Cloner.Clone(original, parent, null);
    }

    /// <summary>As <see cref="Instantiate{T}(T, Transform)"/>, at a pose in the world.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Entity
    {
        Engine.ThrowIfLookingOnly("clone an object");
        return Cloner.Clone(original, parent, (position, rotation));
    }

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal abstract void Perish();
}
