/*
 * Carries a Color; cloning copies its wired reactions but not its listeners.
 */
namespace ZizEngine.Events;

public sealed class EventColor : WiredEvent<Color>;
