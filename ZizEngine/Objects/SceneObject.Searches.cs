using System.Diagnostics.CodeAnalysis;

namespace ZizEngine.Objects;

public sealed partial class SceneObject
{
    /// <summary>The first component of that class, base class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => (found = Get<T>()) is not null;

    /// <summary>As <see cref="Get{T}"/>, for a component that the scene must have put there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>On this object, else on the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    public bool TryGetInParents<T>([NotNullWhen(true)] out T? found) where T : class => (found = GetInParents<T>()) is not null;

    /// <summary>Depth first, beginning with this object, which is searched even when it is inactive or a template.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildSpan)
        {
            if ((includeInactive || child.SceneObject._isActive) && child.SceneObject.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends this object's matching components to a list of the caller's.</summary>
    public void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }

    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject._isActive)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Gives a notice to each component that takes it, disabled ones too. What one throws is a fault and the rest are still told.</summary>
    public void Notify<TReceiver, TNotice>(TNotice notice, Action<TReceiver, TNotice> deliver) where TReceiver : class
    {
        foreach (var component in _components)
        {
            if (component is not TReceiver receiver || !component.IsCreated)
                continue;

            try
            {
                deliver(receiver, notice);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, component);
            }
        }
    }
}
