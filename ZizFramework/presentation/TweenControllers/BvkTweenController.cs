namespace ZizFramework.Presentation;

/// <summary>Controls a tween animation as the scene has set it up, and leaves its wired events in place.</summary>
public sealed class BvkTweenController : BvkTweenControls
{
    public TweenAnimation MyTweenAnimation = null!;

    public override Tween? MyTween => MyTweenAnimation == null ? null : MyTweenAnimation.Tween;

    /// <summary>Gives the animation the settings that the controls need. Call it while composing the scene.</summary>
    public void PrepareTween() => MakeControllable(MyTweenAnimation);

    protected override void OnAdded() => this.Fill(ref MyTweenAnimation);

    protected override void WhenCreated()
    {
        if (MyTweenAnimation == null)
            Log.Error($"No MyTweenAnimation assigned on this object \"{SceneObject.Name}\"", this);
        else
            ListenTo(MyTweenAnimation);
    }
}
