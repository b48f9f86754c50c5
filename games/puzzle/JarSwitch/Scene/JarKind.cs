/*
 * Chooses a container's mesh, trim and picture outline; an added kind would fall to the pot's mesh
 * but the jar's outline.
 */
namespace ZizGames.Puzzle.JarSwitch;

public enum JarKind
{
    Jar,
    Can,
    Pot,
}
