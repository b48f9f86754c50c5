/*
 * Connects wired events to particle emitters through a shared registry of ids. An emitter enters
 * it when enabled, if AddToDictionary is set, and gives its id up when disabled. The static
 * methods look an id up and pass the call on to the instance found; a missing id only logs an
 * error. Positioned bursts move PSTransform before they emit.
 */
namespace ZizFramework.Presentation;

/// <summary>A particle emitter that wired events fire by id. The first to register keeps an id, and only it can give the id up.</summary>
public sealed class ParticleSystemEmit : Component
{
    private static readonly SceneLocal<IdRegistry<ParticleSystemEmit>> _idToEmitDict = new(() => new(), keptAcrossLoads: true);

    public ParticleSystem PS = null!;

    /// <summary>Moved to the position of a positioned burst, and left there.</summary>
    public Transform PSTransform = null!;

    public int DefaultEmitCount = 20;
    public string ID = "EmitID";
    public bool AddToDictionary = true;

    public static IdRegistry<ParticleSystemEmit> IDToEmitDict => _idToEmitDict.Value;

    public static void Emit(string id)
    {
        if (TryFind(id, out var emitter))
            emitter.Emit();
    }

    public static void Emit(string id, Vector3 position)
    {
        if (TryFind(id, out var emitter))
            emitter.Emit(position);
    }

    public static void Emit(string id, Vector3 position, Quaternion rotation)
    {
        if (TryFind(id, out var emitter))
            emitter.Emit(position, rotation);
    }

    public static void ChangeStartColor(string id, Color c)
    {
        if (TryFind(id, out var emitter))
            emitter.PS.SetStartColor(c);
    }

    public void Emit() => Emit(DefaultEmitCount);

    public void Emit(int count) => PS.Emit(count);

    public void Emit(Vector3 position) => Emit(DefaultEmitCount, position);

    public void Emit(Vector3 position, Quaternion rotation) => Emit(DefaultEmitCount, position, rotation);

    public void Emit(int count, Vector3 position)
    {
        PSTransform.Position = position;
        PS.Emit(count);
    }

    public void Emit(int count, Vector3 position, Quaternion rotation)
    {
        PSTransform.SetPose(position, rotation);
        PS.Emit(count);
    }

    protected override void OnAdded()
    {
        this.Fill(ref PS);
        this.Fill(ref PSTransform);
    }

    protected override void WhenEnabled()
    {
        if (AddToDictionary)
            IDToEmitDict.Add(ID, this);
    }

    /// <summary>
    /// Runs even when AddToDictionary is off. Passing the instance along with the id keeps an
    /// emitter that never got the id from removing the holder. ID must stay unchanged while
    /// enabled, as the entry is looked for under its current value.
    /// </summary>
    protected override void WhenDisabled() => IDToEmitDict.Remove(ID, this);

    /// <summary>
    /// Logs a miss, so callers that want to pass over a missing id quietly use IDToEmitDict
    /// directly.
    /// </summary>
    private static bool TryFind(string id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ParticleSystemEmit? emitter)
    {
        if (IDToEmitDict.TryGet(id, out emitter))
            return true;

        Log.Error($"No ParticleSystemEmit with ID \"{id}\"");
        return false;
    }
}
