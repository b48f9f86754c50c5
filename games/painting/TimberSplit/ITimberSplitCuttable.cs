namespace ZizGames.Painting.TimberSplit;

/// <summary>Something a swing can cut: a log on the way, or the tree at the end.</summary>
public interface ITimberSplitCuttable
{
    /// <param name="changeHealth">The tool's health change per counted cut.</param>
    /// <param name="axePosition">World position of the tool's head.</param>
    /// <param name="isFromLeft">Whether the swipe began on the left.</param>
    /// <param name="cutPlane">World space.</param>
    void Cut(float changeHealth, Vector3 axePosition, bool isFromLeft, Plane cutPlane);
}
