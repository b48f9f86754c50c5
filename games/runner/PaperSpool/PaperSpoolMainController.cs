/*
 * Owns the roll's life through a level. CustomSetup creates it, either on entering the menu or
 * from Setup, and only Setup lets it move, so a roll built for the menu waits at the start. Stop
 * lets go of the camera and halts the roll; Unsetup destroys it and clears both references, which
 * the track builder also checks before building further.
 */
namespace ZizGames.Runner.PaperSpool;

/// <summary>Puts the roll at the start, sends it rolling, makes a tap jump it, and stops it when the level is decided.</summary>
public sealed class PaperSpoolMainController : GameplayBehaviourBase
{
    public InputManagerPressDown InputController = null!;

    public PaperSpoolCameraController CameraController = null!;

    public SceneObject CharacterTemplate = null!;

    public Transform StartTransform = null!;

    public readonly SafeEvent OnRollJump = new();

    /// <summary>True for a high bounce.</summary>
    public readonly SafeEvent<bool> OnRollBounce = new();

    public readonly SafeEvent OnRollLand = new();
    public readonly SafeEvent OnBouncerBoxHit = new();

    public SceneObject? CharacterInstanceObject;
    public PaperSpoolCharacterController? CharacterInstance;

    public override void Setup()
    {
        // When the menu has already built the roll, a second build would overwrite the only
        // reference to it and leave it undestroyed.
        if (!GameplayManager.Instance.DidCallSetupFromMenu)
        {
            Log.Info("MainController - call from Setup");
            CustomSetup();
        }

        if (CharacterInstance != null)
            CharacterInstance.CanMove = true;
    }

    public void CustomSetup()
    {
        var roll = CharacterInstanceObject = Instantiate(CharacterTemplate, StartTransform.Position, Quaternion.Identity, Transform);
        var character = CharacterInstance = roll.GetInChildren<PaperSpoolCharacterController>()!;
        // Each set-up makes a new roll, so its events are passed on through this object's own, and
        // listeners here outlast it.
        character.OnRollJump.AddListener(OnRollJump.Invoke);
        character.OnRollBounce.AddListener(OnRollBounce.Invoke);
        character.OnRollLand.AddListener(OnRollLand.Invoke);
        character.OnBouncerBoxHit.AddListener(OnBouncerBoxHit.Invoke);
        CameraController.SetTarget(character.RollTransform, true);
    }

    public override void Stop()
    {
        base.Stop();
        // With no target the camera stays put while the roll slows down or finishes its jump.
        CameraController.SetTarget(null, false);
        if (CharacterInstance != null)
            CharacterInstance.Stop(GameplayManager.Instance.IsGameWon);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        CameraController.SetTarget(null, false);
        if (CharacterInstanceObject != null)
            Destroy(CharacterInstanceObject);
        (CharacterInstanceObject, CharacterInstance) = (null, null);
    }

    public void OnTouch(Vector3 screenPosition)
    {
        // A tap in mid-air does nothing, because CanJump stays false until the jump routine lands.
        if (CharacterInstance != null)
            CharacterInstance.Jump();
    }

    public void OnMenuEntered(bool shouldSetupGameplayInMenu)
    {
        if (shouldSetupGameplayInMenu)
            CustomSetup();
    }

    protected override void WhenCreated()
    {
        InputController.OnTouch.AddListener(OnTouch);
        GameplayManager.Instance.OnMenuEntered.AddListener(OnMenuEntered);
    }
}
