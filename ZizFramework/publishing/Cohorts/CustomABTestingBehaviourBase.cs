namespace ZizFramework.Publishing;

/// <summary>One variation of an A/B test, run once when the player's cohort is known.</summary>
public class CustomABTestingBehaviourBase : Component
{
    public virtual void SetupOnStart()
    {
    }
}
