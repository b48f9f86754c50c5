using ZizGames.Runner.MorphRacer;

namespace ZizGames.Runner.ForgeDash;

/// <summary>
/// One block of track in one lane: a row of tiles along the block's direction, a solid box under or behind them, and a trigger
/// that tells a racer which terrain it has come onto.
/// </summary>
public sealed class ForgeDashObstacleController : Component, ITriggerEnter, ITriggerExit
{
    public ObstacleInfo _info = new();

    /// <summary>Handed to the racer with the terrain: a rival picks its next form only on a block that reports.</summary>
    public bool _doesEnemyReport = true;

    public SceneObject? _middleTileTemplate;

    /// <summary>The one tile of the block that carries its hazard, a little past the middle.</summary>
    public SceneObject? _middleTileObstacleTemplate;

    public SceneObject? _middleTileTemplateEmpty;

    /// <summary>With it, only every n-th tile is a normal one and the rest are gaps.</summary>
    public bool _useMiddleTileTemplateModCount;

    public int _middleTileTemplateModCount = 1;
    public Transform? _endTile;
    public Transform _collider = null!;

    /// <summary>The share of the block's length that its terrain trigger covers.</summary>
    public float _triggerLengthPercentage = 1;

    public bool _isWaterBlock;
    public Transform _transform = null!;
    public BoxCollider _correspondingTrigger = null!;

    /// <summary>The racers' colliders now inside the trigger.</summary>
    private readonly List<(Collider Collider, MorphRacerSpawnedEntityController Racer)> _inside = [];

    /// <param name="length">Tiles.</param>
    /// <param name="startPosition">Where the block begins, in the world.</param>
    /// <param name="reflectionCamera">For water that mirrors; the block itself does not use it.</param>
    /// <param name="refractionCamera">Likewise.</param>
    /// <param name="isPreviousCliff">The block before this one was climbed.</param>
    public void InitializeTile(int length, Vector3 startPosition, Camera? reflectionCamera, Camera? refractionCamera, bool isPreviousCliff)
    {
        var direction = _info.Direction;
        _transform.Position = startPosition;

        if (_isWaterBlock)
        {
            _transform.LocalScale = _transform.LocalScale with { Z = length };
            for (var k = isPreviousCliff ? 1 : 0; k < length; k++)
            {
                var template = TileFor(k);
                if (template == null)
                    continue;

                var tile = Instantiate(template, startPosition + direction * k, template.Transform.Rotation);
                tile.Transform.SetParent(_transform, keepWorldPose: true);
            }

            return;
        }

        if (_middleTileTemplate != null)
        {
            var middleTiles = length - 2;
            var obstaclePlaced = false;
            for (var i = 0; i < middleTiles; i++)
            {
                var template = TileFor(i);
                if (!obstaclePlaced && _middleTileObstacleTemplate != null && (float)i / middleTiles >= 0.5f)
                {
                    template = _middleTileObstacleTemplate;
                    obstaclePlaced = true;
                }

                if (template == null)
                    continue;

                var tile = Instantiate(template, _transform);
                tile.Transform.LocalPosition = direction * (i + 1);
            }

            if (_endTile != null)
                _endTile.LocalPosition = direction * (length < 3 ? 1 : length - 1);
        }

        // Half a unit below a flat block, or half a unit along the track from the foot of one that rises.
        var lip = direction.Z > 0 ? Vector3.Up : Vector3.Back;
        _collider.LocalPosition = direction * length / 2 - lip * 0.5f;
        _collider.LocalScale = new Vector3(_collider.LocalScale.X, 1, 1) + direction * (length - 1);

        var share = isPreviousCliff ? 1 : _triggerLengthPercentage;
        var size = _correspondingTrigger.Size;
        _correspondingTrigger.Center = direction * length / 2;
        _correspondingTrigger.Size = size + direction * (direction * share * length - size);
    }

    /// <summary>
    /// A racer comes onto the block with whichever of its colliders gets there first; the others that follow it in are the same
    /// racer, not a second arrival.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != ForgeDashPlayerDetectionTrigger.PlayerTag || !other.TryGetInParents(out MorphRacerSpawnedEntityController? racer))
            return;

        var isArriving = !_inside.Exists(inside => inside.Racer == racer);
        _inside.Add((other, racer));
        if (isArriving)
            racer.ChangeCurrentObstacle(_info, _doesEnemyReport);
    }

    /// <summary>A block tells its terrain once: the first racer to leave it closes it.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != ForgeDashPlayerDetectionTrigger.PlayerTag)
            return;

        _inside.RemoveAll(inside => inside.Collider == other);
        _correspondingTrigger.Enabled = false;
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _correspondingTrigger = Require<BoxCollider>();
    }

    private SceneObject? TileFor(int index) =>
        _useMiddleTileTemplateModCount && _middleTileTemplateModCount != 0 && index % _middleTileTemplateModCount != 0 ? _middleTileTemplateEmpty : _middleTileTemplate;
}
