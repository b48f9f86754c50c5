namespace ZizFramework.Core;

/// <summary>A runner that the player moves sideways by dragging.</summary>
public interface ISideSteeredRunner
{
    /// <param name="xDelta">The drag's sideways movement as a share of the screen's width: 1 is a drag across the whole screen.</param>
    void MoveDeltaXLocal(float xDelta);
}
