namespace ZizEngine;

/// <summary>
/// One running game: its objects, clock, input and systems. Nothing outlives it, so leaving a game is disposing its engine.
/// The static fronts (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scene"/> ...) speak to the engine that is current on their thread.
/// </summary>
public sealed partial class Engine : IDisposable
{
    /// <summary>The real time of every frame, in seconds.</summary>
    public const float FrameSeconds = 1f / 60;

    [ThreadStatic]
    private static Engine? _current;

    private readonly SlotTable _systemsByType = new();
    private EngineSystem[] _systems = [];
    private Action? _nextScene;
    private bool _isPaused;

    /// <summary>Becomes the current engine of this thread.</summary>
    public Engine(EngineOptions? options = null)
    {
        Options = options ?? new();
        Generator = new(Options.Seed);
        Journal = new(Options.LogSink);
        MakeCurrent();
        PhysicsWarmUp.BeginOnce();
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public static Engine? CurrentOrNone => _current;

    public EngineOptions Options { get; }

    public Journal Journal { get; }

    /// <summary>The one way in for the pointer and the keys.</summary>
    public InputFeed Feed { get; } = new();

    /// <summary>True from the moment the game is being left.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Whether the frame under way has still to run its updates: while input is handled and physics steps run.</summary>
    public bool IsBeforeUpdates { get; private set; }

    internal Clock Clock { get; } = new();
    internal RandomGenerator Generator { get; }
    internal World World { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal StepEasing Easing => World.Easing;
    internal SlotTable Locals { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>This engine's system of that class, made on first use.</summary>
    public T System<T>() where T : EngineSystem, new() => _systemsByType[SystemSlot<T>.Index] as T ?? AddSystem<T>();

    /// <summary>The system if anything has used it yet.</summary>
    public T? ExistingSystem<T>() where T : EngineSystem => _systemsByType[SystemSlot<T>.Index] as T;

    /// <summary>
    /// Replaces the scene, apart from the objects kept across loads. No hook runs until <paramref name="compose"/> has returned;
    /// what it throws reaches the caller.
    /// </summary>
    public void Load(Action compose)
    {
        MakeCurrent();
        if (World.ObjectCount > 0)
            Unload();

        Clock.MarkLoad();
        World.Compose(compose);
        World.RunPendingStarts();
    }

    /// <summary>Plays one frame.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        LoadRequestedScene();
        Clock.BeginFrame();
        Feed.BeginFrame();
        IsBeforeUpdates = true;
        RunSystems(static system => system.HandleInput());
        RunSteps();
        IsBeforeUpdates = false;
        World.Run(World.Updates);
        World.RunPendingStarts();
        Scheduler.RunFrame(Clock);
        RunSystems(static system => system.Advance());
        RunSystems(static system => system.Animate());
        World.Run(World.LateUpdates);
        RunSystems(static system => system.Present());
        World.DestroyDoomed();
    }

    /// <summary>Tells the game that its window lost or regained the player's attention. Losing it releases all input.</summary>
    public void SetApplicationPaused(bool isPaused)
    {
        if (_isPaused == isPaused)
            return;

        MakeCurrent();
        _isPaused = isPaused;
        if (isPaused)
            Feed.ReleaseAll();
        World.Notify(isPaused ? Hook.ApplicationPause : Hook.ApplicationResume);
        foreach (var system in _systems)
            system.ApplicationPaused(isPaused);
    }

    /// <summary>Runs the quit, disable and destroy hooks, then lets the systems save and release what they hold.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        var other = _current == this ? null : _current;
        MakeCurrent();
        IsQuitting = true;
        World.Notify(Hook.ApplicationQuit);
        World.DestroyAll(sparingKept: false);
        foreach (var system in _systems)
            system.Dispose();
        _current = other;
    }

    internal void LoadNextFrame(Action compose) => _nextScene = compose;

    private void LoadRequestedScene()
    {
        if (_nextScene is not { } compose)
            return;

        _nextScene = null;
        try
        {
            Load(compose);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    private void Unload()
    {
        World.DestroyAll(sparingKept: true);
        Locals.Clear(static local => local is ISceneLocalBox { IsKeptAcrossLoads: false });
        foreach (var system in _systems)
            system.SceneUnloaded();
    }

    private void RunSteps()
    {
        while (Clock.TryBeginStep())
        {
            Easing.BeginStep();
            Feed.BeginStep();
            World.Run(World.FixedUpdates);
            RunSystems(static system => system.Step());
            Scheduler.RunStep();
            Feed.EndStep();
            Easing.EndStep();
            Clock.EndStep();
        }

        // A press made while time stood still (on a pause screen, say) is not meant for the first step afterwards.
        if (Clock.Scale == 0)
            Feed.EndStep();
        Easing.Show(Clock.StepFraction);
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        World.RunPendingStarts();
        foreach (var system in _systems)
        {
            try
            {
                phase(system);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private T AddSystem<T>() where T : EngineSystem, new()
    {
        var system = new T();
        _systemsByType[SystemSlot<T>.Index] = system;
        _systems = [.. _systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    private static class SystemSlot<T>
    {
        public static readonly int Index = SlotTable.NewSlot();
    }
}
