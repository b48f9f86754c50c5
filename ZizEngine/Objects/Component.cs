using System.Diagnostics.CodeAnalysis;

namespace ZizEngine.Objects;

/// <summary>A piece of behaviour on a <see cref="Objects.SceneObject"/>. It costs nothing in the phases whose hooks it does not override.</summary>
[DynamicallyAccessedMembers(ComponentClass.Members)]
public abstract partial class Component : Entity
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component gets no start and no updates. Its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (Engine.Refuses("enable or disable a component", this))
                return;

            _enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>True between the enabled hook and the disabled hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => SceneObject.TryGet(out found);

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public bool TryGetInParents<T>([NotNullWhen(true)] out T? found) where T : class => SceneObject.TryGetInParents(out found);

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>For <see cref="OnAdded"/>: points a reference that was left empty at a component of this object.</summary>
    protected void FillFromSelf<T>(ref T reference) where T : Component => reference = reference != null ? reference : Get<T>()!;

    /// <summary>As <see cref="FillFromSelf{T}"/>, looking at the descendants too, active or not.</summary>
    protected void FillFromChildren<T>(ref T reference) where T : Component =>
        reference = reference != null ? reference : GetInChildren<T>(includeInactive: true)!;

    /// <summary>When code adds it to an object, a template too, but not when it is cloned. The place to fill in references to its own object's parts.</summary>
    protected virtual void OnAdded()
    {
    }

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void WhenCreated()
    {
    }

    protected virtual void WhenEnabled()
    {
    }

    /// <summary>Once, before its first update or step, after the created and enabled hooks of everything that came with it.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>At the beginning of each physics step.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>After updates, routines, tweens and animation.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Also just before it is destroyed.</summary>
    protected virtual void WhenDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void WhenDestroyed()
    {
    }

    protected virtual void WhenApplicationPauses(bool isPaused)
    {
    }

    /// <summary>The game is being left; the disabled and destroyed hooks follow.</summary>
    protected virtual void WhenApplicationQuits()
    {
    }
}
