namespace ZizFramework.Utilities;

/// <summary>Puts a group of animators out of step, at random or as an even wave.</summary>
public sealed class SetAnimatorsInWave : Component
{
    private const int CurrentState = 0;

    public bool UseRandomOffsync = true;

    /// <summary>The lead of each animator over the next; worked out from their number.</summary>
    public float NormalizedOffsync = 0.1f;

    /// <summary>If empty when the component is added, the animators below it.</summary>
    public List<Animator> AnimatorList = [];

    protected override void OnAdded()
    {
        if (AnimatorList.Count == 0)
            AnimatorList = GetAllInChildren<Animator>();
    }

    protected override void WhenEnabled()
    {
        var count = AnimatorList.Count;
        if (count > 0 && !UseRandomOffsync)
            NormalizedOffsync = 1f / count;

        for (var i = 0; i < count; i++)
            AnimatorList[i].Play(CurrentState, layer: 0, UseRandomOffsync ? Random.Value % 1 : NormalizedOffsync * (count - 1 - i));
    }
}
