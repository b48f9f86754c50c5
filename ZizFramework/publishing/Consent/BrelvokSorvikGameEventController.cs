namespace ZizFramework.Publishing;

/// <summary>Settings of the publisher's progress logging, read by its kit.</summary>
public sealed class BrelvokSorvikGameEventController : Component
{
    public bool LogProgress = true;
}
