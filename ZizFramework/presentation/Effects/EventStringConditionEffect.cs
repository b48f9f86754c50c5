namespace ZizFramework.Presentation;

/// <summary>Raises its event for the listed strings only, matched exactly.</summary>
public sealed class EventStringConditionEffect : Component
{
    public List<string> AcceptableStringList = [];
    public readonly WiredEvent BypassEvent = new();

    public void Trigger(string id)
    {
        if (AcceptableStringList.Contains(id))
            BypassEvent.Raise();
    }
}
