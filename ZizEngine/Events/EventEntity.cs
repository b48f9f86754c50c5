/*
 * Carries a SceneObject, which Raise passes on without checking whether it is destroyed.
 */
namespace ZizEngine.Events;

public sealed class EventEntity : WiredEvent<SceneObject>;
