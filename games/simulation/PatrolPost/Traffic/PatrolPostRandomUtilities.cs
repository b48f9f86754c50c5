/*
 * Draws one array element by random index; the array must not be empty.
 */
namespace ZizGames.Simulation.PatrolPost;

public static class PatrolPostRandomUtilities
{
    public static T Pick<T>(T[] choices) => choices[Random.Range(0, choices.Length)];
}
