namespace ZizGames.Runner.MorphRacer;

/// <summary>The player's racer: the camera follows it and the progress bar shows how far it has come.</summary>
public sealed class MorphRacerPlayerController : MorphRacerEntityAbstractController
{
    public FollowTargetTransformController _cameraFollow = null!;

    public override void Setup()
    {
        base.Setup();
        _cameraFollow.Target = _entityTransform;
        ProgressController.Instance.ProgressValue = 0;
    }

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        ProgressController.Instance.SetProgress(Progress);
    }
}
