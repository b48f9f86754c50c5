/*
 * Carries an int; the Wire that takes it returns WiredEvent<int>, not EventInt.
 */
namespace ZizEngine.Events;

public sealed class EventInt : WiredEvent<int>;
