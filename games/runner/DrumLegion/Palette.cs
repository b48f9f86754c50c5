namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// One colour theme of a level, eight colours in this order: the track's "_Color", the sky's "_Color1", "_Color2" and "_Color3",
/// the fog, and the ambient sky, equator and ground.
/// </summary>
public sealed class Palette
{
    public List<Color> ColorList = [];
}
