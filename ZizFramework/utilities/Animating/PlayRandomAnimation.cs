namespace ZizFramework.Utilities;

/// <summary>Plays one of several states, from its beginning or from anywhere in it.</summary>
public sealed class PlayRandomAnimation : Component
{
    public Animator Animator = null!;
    public bool IsPlayTimeRandom = true;
    public bool ExecuteOnEnable = true;
    public List<string> AnimationNameList = [];

    public void Execute() => Animator.Play(AnimationNameList.GetAtRandomIndex(), layer: 0, IsPlayTimeRandom ? Random.Value % 1 : 0);

    protected override void WhenEnabled()
    {
        if (ExecuteOnEnable)
            Execute();
    }
}
