/*
 * Carries a bool to wired reactions first, then to the listeners.
 */
namespace ZizEngine.Events;

public sealed class EventBool : WiredEvent<bool>;
