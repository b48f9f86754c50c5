namespace ZizFramework.Presentation;

/// <summary>Plays a tween and blocks all UI input until it completes.</summary>
public sealed class BvkTweenBlockController : Component
{
    public BvkTweenControllerBase BvkTweenController = null!;
    public readonly WiredEvent OnComplete = new();

    public void Execute()
    {
        UIBlockManager.Instance.IsActive = true;
        BvkTweenController.SetOnComplete(Unblock);
        BvkTweenController.PlayForward();
    }

    protected override void OnAdded() => this.Fill(ref BvkTweenController);

    private void Unblock()
    {
        UIBlockManager.Instance.IsActive = false;
        OnComplete.Raise();
    }
}
