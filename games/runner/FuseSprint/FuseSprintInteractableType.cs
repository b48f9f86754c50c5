/*
 * Decides whether touching a track object sets the bomb off or counts towards its growth.
 */
namespace ZizGames.Runner.FuseSprint;

public enum FuseSprintInteractableType
{
    Pickup = 0,
    Obstacle = 1,
}
