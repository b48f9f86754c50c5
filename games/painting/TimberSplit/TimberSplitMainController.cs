/*
 * Entering the menu builds the level as a preview and poses the camera rig at the track's start.
 * Setup keeps that preview if its template matches, spawns the player at the same pose and parents
 * the rig to it; Unsetup detaches the rig and destroys both. Input and state listeners stay
 * attached from creation to destruction, so the press and release handlers check for themselves
 * whether play is on.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// The level's spine: shows the level behind the menu, builds the level and the lumberjack at set-up, hands presses and releases
/// to the lumberjack during play, and clears everything away at tear-down.
/// </summary>
public sealed class TimberSplitMainController : GameplayBehaviourBase
{
    public TimberSplitMainToolController MainToolController = null!;
    public GameplayBehaviourInputManagerDraggable InputManager = null!;

    /// <summary>Root of the camera rig; it rides with the lumberjack during a level.</summary>
    public Transform CameraTransform = null!;

    public TimberSplitPlayerController PlayerTemplate = null!;

    public SceneObject? LevelInstance;

    private TimberSplitPlayerController? _playerInstance;

    /// <summary>The template that <see cref="LevelInstance"/> was made from, so that a preview is reused only for its own level.</summary>
    private SceneObject? _levelInstanceTemplate;

    public TimberSplitPlayerController? PlayerInstance => _playerInstance;

    public override void Setup()
    {
        if (!TryGetLevelTemplate(out var template))
            return;

        // A preview of the same template is kept; after Unsetup there is no instance, so the level
        // is built afresh.
        if (LevelInstance == null || _levelInstanceTemplate != template)
            ShowLevel(template);

        var (position, rotation) = TrackStartPose();
        _playerInstance = Instantiate(PlayerTemplate, position, rotation);

        // The rig may still hold the menu's track pose as its local pose. Unless cleared under the
        // new parent, it would be applied on top of the player's own pose.
        CameraTransform.SetParent(_playerInstance.Transform, keepWorldPose: false);
        CameraTransform.LocalRotation = Quaternion.Identity;
        CameraTransform.LocalPosition = Vector3.Zero;

        _playerInstance.Setup(MainToolController.GetToolTemplateForCurrentLevel());
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // The rig must leave the player before the player is destroyed, since destroying an object
        // takes its children with it.
        CameraTransform.SetParent(null, keepWorldPose: false);
        CameraTransform.LocalRotation = Quaternion.Identity;
        CameraTransform.LocalPosition = Vector3.Zero;

        if (_playerInstance != null)
            Destroy(_playerInstance.SceneObject);
        _playerInstance = null;
        DestroyLevel();
    }

    public void OnGameStateChanged(State? oldState, State newState)
    {
        // Two ways into the menu build a preview: as the first state, when oldState is null, and
        // from GameStatePostOver. Other arrivals leave the level and camera as they are.
        if (newState is not GameStateMenu || (oldState != null && oldState is not GameStatePostOver))
            return;

        if (!TryGetLevelTemplate(out var template))
            return;

        ShowLevel(template);
        var (position, rotation) = TrackStartPose();
        // Unsetup leaves the rig without a parent, where local and world pose are the same, so the
        // track's world pose can be written directly.
        CameraTransform.LocalRotation = rotation;
        CameraTransform.LocalPosition = position;
    }

    public void OnPressed(Vector3 pressPosition)
    {
        if (GameplayManager.Instance.IsInGameplay && _playerInstance != null)
            _playerInstance.Press(pressPosition);
    }

    public void OnReleased(Vector3 releasePosition)
    {
        if (GameplayManager.Instance.IsInGameplay && _playerInstance != null)
            _playerInstance.Release(releasePosition);
    }

    protected override void WhenCreated()
    {
        InputManager.OnDragPressed.AddListener(OnPressed);
        InputManager.OnDragReleasedPosition.AddListener(OnReleased);
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
    }

    protected override void WhenDestroyed()
    {
        // Either object may already be gone at tear-down, so each is checked before its listeners
        // are removed.
        if (InputManager != null)
        {
            InputManager.OnDragPressed.RemoveListener(OnPressed);
            InputManager.OnDragReleasedPosition.RemoveListener(OnReleased);
        }

        if (GameplayManager.Instance != null)
            GameplayManager.Instance.OnGameStateChanged.RemoveListener(OnGameStateChanged);
    }

    private static bool TryGetLevelTemplate([NotNullWhen(true)] out SceneObject? template)
    {
        // Level data of another type and a record with no template both become null here, and so
        // share the error and the false result.
        template = LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable record && record.Template != null ? record.Template : null;
        if (template == null)
            Log.Error("The current level is not a level template.");
        return template != null;
    }

    private void ShowLevel(SceneObject template)
    {
        DestroyLevel();
        LevelInstance = Instantiate(template);
        _levelInstanceTemplate = template;
        if (LevelInstance.TryGet(out TimberSplitLevelData? data))
            data.ApplyToRenderSettings();
    }

    private void DestroyLevel()
    {
        if (LevelInstance != null)
            Destroy(LevelInstance);
        LevelInstance = null;
        _levelInstanceTemplate = null;
    }

    /// <summary>Where the track begins, turned from the world's forward onto the track's.</summary>
    private (Vector3 Position, Quaternion Rotation) TrackStartPose()
    {
        // With no level or no track the pose falls back to the world origin, unturned, so callers
        // need no check of their own.
        var track = LevelInstance == null ? null : LevelInstance.GetInChildren<BezierSegment3DMeshGenerator>(includeInactive: true);
        if (track == null)
            return (Vector3.Zero, Quaternion.Identity);

        var position = track.GetPositionForwardNormalForT(0, out _, out var forward);
        return (position, Quaternion.FromTo(Vector3.Forward, forward));
    }
}
