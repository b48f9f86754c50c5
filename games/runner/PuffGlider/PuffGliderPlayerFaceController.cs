/*
 * Swaps which of three face objects is active whenever the balloon controller raises its face
 * event. Show is both the listener and the first refresh, and it sets all three roots each time,
 * so one face shows whatever was showing before.
 */
namespace ZizGames.Runner.PuffGlider;

/// <summary>Shows the balloon's face for what it is doing: at rest, sucking in, or spitting out.</summary>
public sealed class PuffGliderPlayerFaceController : Component
{
    public sealed class FaceData
    {
        public SceneObject FaceRoot = null!;
    }

    public FaceData DefaultFace = new();
    public FaceData InflatingFace = new();
    public FaceData DeflatingFace = new();
    public PuffGliderPlayerController PlayerController = null!;

    protected override void Start()
    {
        PlayerController.OnFaceStateChanged.AddListener(Show);
        // The event reports only later changes, so the state already set is read once here.
        Show(PlayerController.CurrentFaceState);
    }

    protected override void WhenDestroyed()
    {
        if (PlayerController != null)
            PlayerController.OnFaceStateChanged.RemoveListener(Show);
    }

    private void Show(PuffGliderPlayerController.FaceStateType face)
    {
        DefaultFace.FaceRoot.SetActive(face == PuffGliderPlayerController.FaceStateType.Still);
        InflatingFace.FaceRoot.SetActive(face == PuffGliderPlayerController.FaceStateType.Inflating);
        DeflatingFace.FaceRoot.SetActive(face == PuffGliderPlayerController.FaceStateType.Deflating);
    }
}
