/*
 * Carries a float; raising the same number twice runs everything twice.
 */
namespace ZizEngine.Events;

public sealed class EventFloat : WiredEvent<float>;
