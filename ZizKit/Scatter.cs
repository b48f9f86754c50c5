namespace ZizKit;

/// <summary>Chance for things that must come out the same every time, and must leave the game's own random sequence alone.</summary>
internal static class Scatter
{
    /// <summary>A number in -1..1 that has nothing in common with its neighbours'.</summary>
    public static float At(uint index)
    {
        index = (index ^ (index >> 16)) * 0x7FEB352Du;
        index = (index ^ (index >> 15)) * 0x846CA68Bu;
        return (int)(index ^ (index >> 16)) / (float)int.MaxValue;
    }
}
