/*
 * Drives a prioritised flag by hand: the buttons add or remove the value at TestPriority, then
 * copy the property's lists into public fields for viewing. The value in force arrives separately,
 * through the ValueChanged subscription.
 */
namespace ZizFramework.Publishing;

/// <summary>Buttons that add and remove a say on a prioritised flag, and show what is in force.</summary>
public sealed class TestPriorityProperty : Component
{
    public PriorityPropertyBool PPBool = new();

    public int TestPriority = 1;

    public bool TestValue;

    public List<int> Priorities = [];

    public List<bool> Values = [];

    public bool CurrentValue;

    public void ValueChanged(bool value)
    {
        CurrentValue = value;
        Log.Info("Value Changed => " + (value ? "True" : "False"), this);
    }

    public void AddPriority()
    {
        PPBool.AddValue(TestPriority, TestValue);
        CopyPriorities();
    }

    public void RemovePriority()
    {
        PPBool.RemoveValue(TestPriority);
        CopyPriorities();
    }

    protected override void Start()
    {
        PPBool.Subscribe(ValueChanged);
        // Shows and logs the starting value, before any button has changed the property.
        ValueChanged(PPBool.GetCurrentValue());
    }

    private void CopyPriorities()
    {
        Priorities = PPBool.GetPriorities();
        Values = PPBool.GetValues();
    }
}
