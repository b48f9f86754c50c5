namespace ZizFramework.Core;

/// <summary>The scene's one event by name: invokers anywhere raise it, and reactions wired here hear it.</summary>
public sealed class GenericEventController : Component
{
    public readonly EventString StringEvent = new();

    public static GenericEventController Instance => Scene.Single<GenericEventController>()!;

    public void Invoke(string id) => StringEvent.Raise(id);
}
