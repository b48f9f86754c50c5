namespace ZizFramework.Presentation;

/// <summary>Moves the score label on to the score when its object is destroyed, such as a floating score text that has landed.</summary>
public sealed class RefreshScoreWhenRemoved : Component
{
    protected override void WhenDestroyed()
    {
        if (ScoreBridge.Instance != null)
            ScoreBridge.Instance.AddDelayedValueToScore();
    }
}
