namespace ZizGames.Runner.MorphRacer;

/// <summary>The animators of one form.</summary>
public sealed class AnimatorListData
{
    public List<Animator> AnimatorList = [];
}
