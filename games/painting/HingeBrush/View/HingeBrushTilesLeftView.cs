using System.Globalization;

namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Says how many tiles still have unpainted spots, and puts a ring over what is left of each tile that is mostly painted, so that a
/// last sliver at a corner or along an edge is not missed. A spot on an edge belongs to every tile whose square it lies on.
/// </summary>
public sealed class HingeBrushTilesLeftView : Component
{
    public HingeBrushLevelRuntimeManager LevelRuntimeManager = null!;

    public Label TilesLeftText = null!;

    /// <summary>A text with one parameter, the number of tiles left.</summary>
    public string TilesLeftKey = "HingeBrush_tiles_left";

    /// <summary>Laid over a tile's unpainted spots; made once a level for every tile.</summary>
    public SceneObject MarkerTemplate = null!;

    /// <summary>A tile is marked once less than this share of its spots is left.</summary>
    public float MarkBelowShare = 0.3f;

    /// <summary>Height of the rings above the paint, in units.</summary>
    public float MarkerHeight = 0.03f;

    /// <summary>How far a spot may lie outside a tile's square and still be on it, in units.</summary>
    private const float OnEdge = 0.001f;

    private readonly Dictionary<Vector2Int, int> _tileAt = [];
    private readonly List<SceneObject> _markers = [];
    private int[] _initial = [];
    private int[] _left = [];
    private Vector2[] _sums = [];
    private SceneObject? _root;
    private bool _isDirty;
    private int _shown = -1;

    /// <summary>Tiles that still have at least one unpainted spot.</summary>
    public int TilesLeft { get; private set; }

    /// <summary>Whether the tile at that index of the level's tile list is marked now.</summary>
    public bool IsMarked(int tile) => tile >= 0 && tile < _markers.Count && _markers[tile] != null && _markers[tile].IsActive;

    /// <summary>The ring of the tile at that index of the level's tile list.</summary>
    public Transform Marker(int tile) => _markers[tile].Transform;

    protected override void Start() => LevelRuntimeManager.OnPaintedAreaChanged.AddListener(OnPaintedAreaChanged);

    protected override void LateUpdate()
    {
        if (!_isDirty)
            return;

        _isDirty = false;
        Count();
    }

    private void OnPaintedAreaChanged(float oldShare, float newShare)
    {
        if (newShare <= 0)
            Build();
        _isDirty = true;
    }

    /// <summary>The markers and counts of a level that has just been set up.</summary>
    private void Build()
    {
        if (_root != null)
            Destroy(_root);

        var data = LevelRuntimeManager.CurrentLevelData;
        var tiles = data != null ? data.LocalXZPositionsList : [];
        _tileAt.Clear();
        _markers.Clear();
        (_initial, _left, _sums) = (new int[tiles.Count], new int[tiles.Count], new Vector2[tiles.Count]);
        _root = new SceneObject("Tiles Left", Transform);
        _root.Add(new GameplayRegisteredObject());
        for (var i = 0; i < tiles.Count; i++)
        {
            _tileAt.TryAdd(new Vector2Int(Maths.RoundToInt(tiles[i].X), Maths.RoundToInt(tiles[i].Y)), i);
            var marker = Instantiate(MarkerTemplate, new Vector3(tiles[i].X, MarkerHeight, tiles[i].Y), Quaternion.Identity, _root.Transform);
            marker.SetActive(false);
            _markers.Add(marker);
        }

        Tally(LevelRuntimeManager.XZImplicitDataList);
        Array.Copy(_left, _initial, _left.Length);
        _shown = -1;
    }

    private void Count()
    {
        Tally(LevelRuntimeManager.XZImplicitDataList);
        TilesLeft = 0;
        for (var i = 0; i < _left.Length; i++)
        {
            if (_left[i] > 0)
                TilesLeft++;

            var marked = _left[i] > 0 && _left[i] < MarkBelowShare * _initial[i];
            if (_markers[i] == null)
                continue;

            if (_markers[i].IsActive != marked)
                _markers[i].IsActive = marked;
            if (marked)
            {
                var middle = _sums[i] / _left[i];
                _markers[i].Transform.Position = new Vector3(middle.X, MarkerHeight, middle.Y);
            }
        }

        if (TilesLeft == _shown)
            return;

        _shown = TilesLeft;
        TilesLeftText.Text = LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(TilesLeftKey, this, TilesLeft.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Counts the spots left on each tile, and adds them up for their middle.</summary>
    private void Tally(List<Vector2> spots)
    {
        Array.Clear(_left);
        Array.Clear(_sums);
        foreach (var spot in spots)
        {
            var (x0, x1) = (Maths.RoundToInt(spot.X - 0.5f + OnEdge), Maths.RoundToInt(spot.X + 0.5f - OnEdge));
            var (y0, y1) = (Maths.RoundToInt(spot.Y - 0.5f + OnEdge), Maths.RoundToInt(spot.Y + 0.5f - OnEdge));
            for (var x = x0; x <= x1; x++)
            {
                for (var y = y0; y <= y1; y++)
                {
                    if (!_tileAt.TryGetValue(new Vector2Int(x, y), out var tile) || MathF.Abs(spot.X - x) > 0.5f + OnEdge || MathF.Abs(spot.Y - y) > 0.5f + OnEdge)
                        continue;

                    _left[tile]++;
                    _sums[tile] += spot;
                }
            }
        }
    }
}
