namespace ZizFramework.Utilities;

/// <summary>Stands in the behaviour list for the camera rig of a scene whose game moves the camera itself.</summary>
public class CameraRigCustomFollowController : GameplayBehaviourBase
{
    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
