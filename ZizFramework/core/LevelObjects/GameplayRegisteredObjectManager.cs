/*
 * Sorts registered objects into two sets by their own flag: Stop empties the first, and Unsetup
 * empties both. Objects enter when created and leave when destroyed, through calls they make
 * themselves.
 */
namespace ZizFramework.Core;

/// <summary>Destroys every <see cref="GameplayRegisteredObject"/> when the level stops or is torn down.</summary>
public sealed class GameplayRegisteredObjectManager : GameplayBehaviourBase
{
    public readonly HashSet<GameplayRegisteredObject> StopUnregisterObjectHashSet = [];
    public readonly HashSet<GameplayRegisteredObject> UnsetupUnregisterObjectHashSet = [];

    public static GameplayRegisteredObjectManager Instance => Scene.Single<GameplayRegisteredObjectManager>()!;

    public void Register(GameplayRegisteredObject go) => SetFor(go).Add(go);

    public void Unregister(GameplayRegisteredObject go) => SetFor(go).Remove(go);

    public override void Setup()
    {
    }

    public override void Stop() => DestroyAll(StopUnregisterObjectHashSet);

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Catches what was registered after Stop, or everything in this set if Stop never ran.
        DestroyAll(StopUnregisterObjectHashSet);
        DestroyAll(UnsetupUnregisterObjectHashSet);
    }

    /// <summary>
    /// The flag is read at each call, so Unregister finds an object only under the flag it was
    /// registered with.
    /// </summary>
    private HashSet<GameplayRegisteredObject> SetFor(GameplayRegisteredObject go) =>
        go.ShouldBeDestroyedOnStop ? StopUnregisterObjectHashSet : UnsetupUnregisterObjectHashSet;

    private static void DestroyAll(HashSet<GameplayRegisteredObject> objects)
    {
        foreach (var registered in objects)
            Destroy(registered.SceneObject);

        objects.Clear();
    }
}
