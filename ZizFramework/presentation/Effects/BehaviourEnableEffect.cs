/*
 * Writes the Enabled flag of the listed components, either one value for all or the opposite of
 * each one's own.
 */
namespace ZizFramework.Presentation;

/// <summary>Enables and disables a list of components; missing ones are skipped.</summary>
public sealed class BehaviourEnableEffect : Component
{
    public List<Component> BehaviourList = [];

    public void SetEnabled() => SetEnabled(true);

    public void SetDisabled() => SetEnabled(false);

    public void SetEnabled(bool value)
    {
        foreach (var behaviour in BehaviourList)
        {
            if (behaviour != null)
                behaviour.Enabled = value;
        }
    }

    public void ToggleEnabled()
    {
        // A mixed list stays mixed: on, off becomes off, on. A component listed twice ends up as
        // it began.
        foreach (var behaviour in BehaviourList)
        {
            if (behaviour != null)
                behaviour.Enabled = !behaviour.Enabled;
        }
    }
}
