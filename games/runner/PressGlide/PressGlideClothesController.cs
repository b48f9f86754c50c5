namespace ZizGames.Runner.PressGlide;

/// <summary>
/// A piece of clothing on the board. While the detector that follows the iron overlaps it, its own camera draws the iron's pressing
/// into a texture that its top blends in; the iron touching it marks it pressed, and the sweeper leaving it unpressed counts a miss.
/// </summary>
public sealed class PressGlideClothesController : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>The name under which the top's material takes the pressing texture.</summary>
    public const string BumpBlendTextureName = "_BumpBlend";

    public const int TextureSize = 256;

    public Camera? _usedCamera;
    public Renderer? _topRenderer;

    /// <summary>The camera's aspect is x / y.</summary>
    public Vector2 _viewportRatio = Vector2.One;

    public RenderTexture? _usedTexture;
    public bool _hasPlayerPassed;

    /// <summary>Raised when the iron first touches the cloth, where it lies.</summary>
    public readonly EventVector3 OnPressed = new();

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == PressGlideGameManager.WaypointTag)
            StartPressingTexture();
        else if (tag == PressGlideGameManager.PlayerTag)
        {
            if (!_hasPlayerPassed)
                OnPressed.Raise(Transform.Position);
            _hasPlayerPassed = true;
            var iron = Iron(other);
            if (iron != null)
                iron.ChangePressGlideSound(true, SceneObject);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == PressGlideGameManager.WaypointTag)
            StopPressingTexture();
        else if (tag == PressGlideGameManager.FormationTag)
        {
            var manager = PressGlideGameManager.Instance;
            if (!_hasPlayerPassed && manager != null)
                manager.AllowedClothesMissed--;
        }
        else if (tag == PressGlideGameManager.PlayerTag)
        {
            var iron = Iron(other);
            if (iron != null)
                iron.ChangePressGlideSound(false, SceneObject);
        }
    }

    protected override void WhenDestroyed() => StopPressingTexture();

    private static PressGlidePlayerController? Iron(Collider other)
    {
        if (other.TryGetInParents(out PressGlidePlayerController? iron))
            return iron;

        var manager = PressGlideGameManager.Instance;
        return manager != null ? manager._spawnedPlayer : null;
    }

    private void StartPressingTexture()
    {
        if (_usedCamera == null || _usedTexture != null)
            return;

        _usedTexture = new RenderTexture(TextureSize, TextureSize);
        _usedCamera.TargetTexture = _usedTexture;
        _usedCamera.Enabled = true;
        if (_topRenderer != null)
            _topRenderer.Material.SetTexture(BumpBlendTextureName, _usedTexture);
        _usedCamera.Aspect = _viewportRatio.Y != 0 ? _viewportRatio.X / _viewportRatio.Y : 1;
    }

    /// <summary>The top keeps the last picture, so that a cloth behind the iron stays as it was pressed; the texture goes with the cloth.</summary>
    private void StopPressingTexture()
    {
        if (_usedCamera != null)
        {
            _usedCamera.Enabled = false;
            _usedCamera.TargetTexture = null;
        }

        _usedTexture = null;
    }
}
