namespace ZizFramework.Utilities;

/// <summary>Destroys its object after a while of real time.</summary>
public sealed class DestroyTimedUnscaled : TimedRemovalBase
{
    protected override bool CountsRealTime => true;
}
