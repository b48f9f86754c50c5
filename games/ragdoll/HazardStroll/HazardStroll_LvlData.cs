namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>On the root of a street: how many dummies it sends and its traps in the order they are met, by rising z.</summary>
public sealed class HazardStroll_LvlData : Component
{
    /// <summary>The first dummy, which comes with the street, included.</summary>
    public int DummiesRespawnNumber;

    public List<HazardStroll_TrapAbstract> TrapList = [];

    protected override void Start()
    {
        if (TrapList.Count > 0)
            TrapList[0].ACtrl.Enabled = true;
    }
}
