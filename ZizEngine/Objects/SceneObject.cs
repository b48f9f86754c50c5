using System.Diagnostics.CodeAnalysis;

namespace ZizEngine.Objects;

/// <summary>A thing in the scene: a place in the hierarchy and the components that make it something.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    private Component[] _components;
    private bool _isActive = true;
    private bool _isPerishing;

    [NotCloned]
    private string? _cloneNameOf, _cloneName;
    private int _layer;

    public SceneObject(string name, Transform? parent = null) : this(name, parent, IsTemplateUnder(parent))
    {
    }

    internal SceneObject(string name, Transform? parent, bool isTemplate) : this(name, parent, isTemplate, new Component[1])
    {
    }

    /// <summary>Whether a new object under that parent is part of a template; refuses the object first if the scene is only looked at.</summary>
    private static bool IsTemplateUnder(Transform? parent)
    {
        Engine.ThrowIfLookingOnly("make an object");
        return parent?.SceneObject.IsTemplate ?? false;
    }

    /// <param name="components">Where its components go, the transform first; a clone's others follow in <see cref="AttachTwinsOf"/>.</param>
    internal SceneObject(string name, Transform? parent, bool isTemplate, Component[] components)
    {
        World = Engine.Current.World;
        Id = World.NewSerial();
        Name = name;
        IsTemplate = isTemplate;
        Transform = new Transform();
        components[0] = Transform;
        _components = components;
        Transform.Attach(this, Transform.TransformClass);
        Transform.Link(parent == null ? null : parent);
        IsActiveInHierarchy = ShouldBeActive;
        World.Admit(this);
    }

    /// <summary>Unique, and higher for younger objects.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            _layer = value & 31;
            Transform.TellWatchers(TransformChange.Layer);
        }
    }

    public Transform Transform { get; }

    /// <summary>Part of an inert tree that exists to be cloned: no hooks, no physics, not findable.</summary>
    public bool IsTemplate { get; }

    /// <summary>Its own switch; see <see cref="IsActiveInHierarchy"/> for the effect. Writing it runs the hooks at once.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (Engine.Refuses("activate or deactivate an object", this))
                return;

            _isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>On a root object, lets its tree survive the loading of another scene of this game.</summary>
    public bool IsKeptAcrossLoads { get; set; }

    /// <summary>In the order they were added, the transform first. A snapshot: safe to walk while components come and go.</summary>
    public ReadOnlySpan<Component> Components => _components;

    internal World World { get; }

    /// <summary>Still being composed or cloned, so its hooks have to wait.</summary>
    internal bool IsUnborn { get; set; }

    internal bool IsRunning => IsActiveInHierarchy && !IsUnborn;

    /// <summary>Its counterpart while its tree is being cloned.</summary>
    internal SceneObject? Twin { get; set; }

    private bool ShouldBeActive => _isActive && !IsTemplate && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);

    /// <summary><see cref="IsActive"/> as a method, for wiring.</summary>
    public void SetActive(bool isActive) => IsActive = isActive;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a new component with its fields already set. On a live object its created and enabled hooks run at once.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072:UnrecognizedReflectionPattern", Justification = "The annotation on Component keeps what is read on every class of component.")]
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is on an object already.");
        Engine.ThrowIfLookingOnly("add a component");

        Attach(component, ComponentClass.Of(component.GetType()));
        if (IsDestroyed)
        {
            component.Bury();
            return component;
        }

        component.Call(Hook.Added);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public override string ToString() => Name;

    internal void Attach(Component component, ComponentClass componentClass)
    {
        _components = [.. _components, component];
        component.Attach(this, componentClass);
        if (component is Mechanics.ICollisionStay or Mechanics.ITriggerStay && Engine.Current.ExistingSystem<Mechanics.PhysicsSystem>() is { } physics)
            physics.ListenersForStaying++;
    }

    /// <summary>Gives a clone all its components at once.</summary>
    /// <summary>The name that its clones take, made once for as long as the name stays, since a template is cloned again and again.</summary>
    internal string CloneName(string suffix)
    {
        if (!ReferenceEquals(_cloneNameOf, Name))
            (_cloneNameOf, _cloneName) = (Name, Name + suffix);
        return _cloneName!;
    }

    internal void AttachTwinsOf(SceneObject original, Component[] twins)
    {
        (_isActive, _layer, Tag) = (original._isActive, original._layer, original.Tag);
        IsActiveInHierarchy = ShouldBeActive;
        _components = twins;
        for (var i = 1; i < twins.Length; i++)
            twins[i].Attach(this, original._components[i].Class);
    }

    internal void Detach(Component component) => _components = Array.FindAll(_components, other => !ReferenceEquals(other, component));

    internal void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        var affected = World.BorrowList();
        SpreadActivity(affected);
        World.RefreshAndReturn(affected);
    }

    internal override void Perish()
    {
        if (_isPerishing)
            return;

        // All hooks run while the whole tree is still there, so that each may use its neighbours.
        _isPerishing = true;
        var doomed = World.BorrowList();
        CollectInChildren(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.TryBeginPerishing();
        foreach (var component in doomed)
            component.CallDestroyedHook();
        World.Return(doomed);

        Bury();
        Transform.Link(null);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = ShouldBeActive;
        foreach (var component in Components[1..])
        {
            affected.Add(component);
            if (!IsActiveInHierarchy)
                component.StopAllRoutines();
        }

        foreach (var child in Transform.ChildSpan)
            child.SceneObject.SpreadActivity(affected);
    }

    private void Bury()
    {
        _isPerishing = true;
        foreach (var component in _components)
        {
            // A destroyed hook may have added it, or moved it in.
            if (component.TryBeginPerishing())
                component.CallDestroyedHook();
            component.Bury();
        }

        IsDestroyed = true;
        IsActiveInHierarchy = false;
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
            Transform.GetChild(i).SceneObject.Bury();
    }
}
