using System.Globalization;

namespace ZizGames.Runner.LinkWiggle;

/// <summary>
/// The row of numbered plates at the end of the track: each piece of the finished chain that lands lights the plates up to where it
/// fell, the furthest plate's number is paid out in coins, and a few seconds after the last new plate the level is won.
/// </summary>
public sealed class LinkWiggleScoreBoardController : GameplayBehaviourBase, ICollisionEnter
{
    /// <summary>The plates, nearest first, each with a whole number and a child that shows it lit or dim.</summary>
    public WorldLabel[] _textMeshes = [];

    public float _waitTimeSinceLastCollision = 3;

    /// <summary>Degrees per second.</summary>
    public float _cameraMoveSpeed = 90;

    public Vector3 _finalCameraRotation = new(50, 0, 0);
    public PlayAudioPitched? _audioPlay;
    public float _waitTimeRemaining = -1;
    public int _activeIndex = -1;
    public int _coinsRemainingToAdd;
    public bool _didFirstFall;

    /// <summary>Seconds after the chain flew apart without any piece reaching the board, after which the level is won all the same.</summary>
    public float _waitTimeWithoutHit = 4;

    public readonly EventInt OnPlateLit = new();

    private float _sinceFinished;

    public override void Setup()
    {
        _waitTimeRemaining = -1;
        _activeIndex = -1;
        _coinsRemainingToAdd = 0;
        _sinceFinished = 0;
        foreach (var plate in _textMeshes)
            Light(plate, new Color(0.55f, 0.55f, 0.58f), 0.1f);
    }

    public override void Unsetup(bool isQuittingGameplay) => _didFirstFall = false;

    public void OnCollisionEnter(Collision collision)
    {
        var piece = collision.Body;
        if (piece == null)
            return;

        _didFirstFall = true;
        if (_waitTimeRemaining < 0)
            _waitTimeRemaining = _waitTimeSinceLastCollision;

        var e = (int)MathF.Round((piece.Position.Z - Transform.Position.Z) * 0.5f, MidpointRounding.ToEven);
        e = e < 0 ? -1 : Math.Min(e, _textMeshes.Length - 1);
        if (e <= _activeIndex)
            return;

        _waitTimeRemaining = _waitTimeSinceLastCollision;
        for (var i = Math.Max(_activeIndex, 0); i <= e; i++)
            Light(_textMeshes[i], Color.White, 1);
        if (_audioPlay != null)
        {
            _audioPlay.PlayPercentage = (e + 1f) / _textMeshes.Length;
            _audioPlay.Play();
        }

        _coinsRemainingToAdd += int.Parse(_textMeshes[e].Text, CultureInfo.InvariantCulture);
        _activeIndex = e;
        OnPlateLit.Raise(e);
    }

    protected override void Update()
    {
        if (GameplayManager.Instance.IsInGameplay)
        {
            if (_waitTimeRemaining > 0)
                PayOut();
            else if (!_didFirstFall)
                WaitForAnyHit();
        }

        if (_didFirstFall)
        {
            var rig = CameraManager.Instance.CameraTransform;
            rig.Rotation = Maths.RotateTowards(rig.Rotation, Quaternion.Euler(_finalCameraRotation), Time.Delta * _cameraMoveSpeed);
        }
    }

    private void PayOut()
    {
        _waitTimeRemaining -= Time.Delta;
        var k = Math.Min(_coinsRemainingToAdd, (int)MathF.Round(Time.Delta * _coinsRemainingToAdd, MidpointRounding.ToEven));
        _coinsRemainingToAdd -= k;
        CurrencyController.Instance.CurrentCurrency += k;
        if (_waitTimeRemaining > 0)
            return;

        CurrencyController.Instance.CurrentCurrency += _coinsRemainingToAdd;
        _coinsRemainingToAdd = 0;
        GameplayManager.Instance.GameWon();
    }

    /// <summary>A chain whose pieces all miss the board would leave the level running for ever.</summary>
    private void WaitForAnyHit()
    {
        var player = Scene.Find<LinkWigglePlayerController>();
        if (player == null || !player.HasFinished)
            return;

        _sinceFinished += Time.Delta;
        if (_sinceFinished >= _waitTimeWithoutHit)
            GameplayManager.Instance.GameWon();
    }

    private static void Light(WorldLabel plate, Color text, float glow)
    {
        plate.Color = text;
        var look = plate.SceneObject.Transform.ChildCount > 0 ? plate.SceneObject.Transform.GetChild(0).SceneObject.GetInChildren<MeshRenderer>() : null;
        if (look == null)
            return;

        var material = look.SharedMaterial;
        material.SetColor("_EmissionColor", material.GetColor("_Color") * glow);
    }
}
