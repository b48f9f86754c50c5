/*
 * Lets one entry in a level's list drive a group of behaviours. Set-up, stop and tear-down run on
 * the composite itself first, then on its children. CustomUpdate reaches the children directly,
 * whatever their own IsUpdatingInGameplay says.
 */
namespace ZizFramework.Core;

/// <summary>Passes the level cycle and the update on to its children, in list order.</summary>
public class GameplayBehaviourBaseUpdateableComposite : GameplayBehaviourBaseUpdateable
{
    public bool AllowSelfUpdate;

    /// <summary>A child that also updates itself is updated twice a frame.</summary>
    public List<GameplayBehaviourBaseUpdateable> GameplayBehaviourList = [];

    public override void Setup()
    {
        base.Setup();
        foreach (var child in GameplayBehaviourList)
            child.Setup();
    }

    /// <summary>
    /// The base is not called, so the composite's own updating flag and Enabled stay as they were;
    /// each child applies its own pause settings.
    /// </summary>
    public override void Pause()
    {
        foreach (var child in GameplayBehaviourList)
            child.Pause();
    }

    public override void Resume()
    {
        foreach (var child in GameplayBehaviourList)
            child.Resume();
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var child in GameplayBehaviourList)
            child.Stop();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        foreach (var child in GameplayBehaviourList)
            child.Unsetup(isQuittingGameplay);
    }

    public override void CustomUpdate()
    {
        foreach (var child in GameplayBehaviourList)
            child.CustomUpdate();
    }

    protected override void FrameUpdate()
    {
        // Off by default, which leaves CustomUpdate to an outside caller; when on, IsSelfUpdating
        // must be set too.
        if (AllowSelfUpdate)
            base.FrameUpdate();
    }
}
