/*
 * Selects which update hook an UpdateList runs; cast to int, it also indexes a component's
 * UpdatePlaces.
 */
namespace ZizEngine.Loop;

internal enum UpdatePhase
{
    Fixed,
    Frame,
    Late,
}
