/*
 * Start subscribes to the events of the main, storage and palette controllers, and each handler
 * plays its sound or bursts its effect. Kneading plays from the start event to the stop event,
 * while the keep event adds crumbs at intervals timed by _sinceCrumbs.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>The sounds and bits of clay of the moments that the rules mark: a press on the clay, a stored piece, the finished figure.</summary>
public sealed class ClaySculptCues : Component
{
    public ClaySculptMainController Main = null!;
    public AudioSource Kneading = null!;

    private static readonly Effect Crumb = Effects.Puff.Scaled(0.35f);
    private static readonly Effect Stored = Effects.Sparkles.Scaled(0.5f);

    private float _sinceCrumbs;

    protected override void Start()
    {
        Main.OnStartModelling.AddListener(OnStart);
        Main.OnKeepModelling.AddListener(OnKeep);
        Main.OnStopModelling.AddListener(OnStop);
        Main.FinishedPieceController.OnStoreFinished.AddListener(OnStored);
        Main.OnElementsFinished.AddListener(OnFinished);
        Main.ColorSelectionController.OnRequestHide.AddListener(OnAccepted);
    }

    private void OnStart(Vector3 screen)
    {
        AudioManager.Instance.PlaySoundEffect(Sounds.Squish, 0.8f);
        Kneading.Play();
        Crumbs(screen);
    }

    private void OnKeep(Vector3 screen)
    {
        // Adds a frame's time per call, so it counts only while the finger models. At 0.06 seconds
        // a frame the sum reaches 0.24 on the fourth call, which bursts and starts again from 0.
        _sinceCrumbs += Time.Delta;
        if (_sinceCrumbs < 0.2f)
            return;
        _sinceCrumbs = 0;
        Crumbs(screen);
    }

    private void Crumbs(Vector3 screen)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screen);
        // Only the clay and table layers count, so other objects cannot catch the crumbs; a ray
        // that meets neither bursts nothing.
        if (Physics.Raycast(ray, out var hit, Physics.Unlimited, LayerMask.Of(ClaySculptTemplates.ClayLayer, ClaySculptTemplates.TableLayer)))
            Crumb.Burst(hit.Point);
    }

    private void OnStop() => Kneading.Stop();

    private void OnStored()
    {
        AudioManager.Instance.PlaySoundEffect(Sounds.Pop, 0.9f);
        var piece = Main.CurrentObjectControllerInstance;
        // The sound needs no piece, but the sparkles take their place from it.
        if (piece != null)
            Stored.Burst(piece.MainTransform.Position);
    }

    private void OnAccepted() => AudioManager.Instance.PlaySoundEffect(Sounds.Sparkle, 0.6f);

    private void OnFinished() => AudioManager.Instance.PlaySoundEffect(Sounds.Whoosh, 1);
}
