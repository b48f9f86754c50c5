/*
 * Carries a string, handed on as given, null included.
 */
namespace ZizEngine.Events;

public sealed class EventString : WiredEvent<string>;
