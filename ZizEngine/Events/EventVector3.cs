/*
 * Carries a Vector3; reactions that ignore it run in wiring order among those taking it.
 */
namespace ZizEngine.Events;

public sealed class EventVector3 : WiredEvent<Vector3>;
