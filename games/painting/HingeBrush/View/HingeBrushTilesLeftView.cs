using System.Globalization;

namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Says how many tiles still have unpainted spots, and puts a ring over what is left of each tile that is mostly painted, so that a
/// last sliver at a corner or along an edge is not missed. A spot on an edge belongs to every tile whose square it lies on. On a
/// mostly painted tile each spot left also shows as a dot of the bare surface, above the seams: a sliver along an edge or at a
/// corner lies under the seams, and a tile counted as left would otherwise look painted.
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

    /// <summary>A dot of bare surface over one spot left on a marked tile; made as many as are needed, and kept for reuse.</summary>
    public SceneObject? SpotTemplate;

    /// <summary>The dots' material, given the colour of the bare surface as it shows.</summary>
    public Material? SpotMaterial;

    /// <summary>Height of the dots above the paint, in units: over the seams, under the rings.</summary>
    public float SpotHeight = 0.025f;

    /// <summary>How far a spot may lie outside a tile's square and still be on it, in units.</summary>
    private const float OnEdge = 0.001f;

    private readonly Dictionary<Vector2Int, int> _tileAt = [];
    private readonly List<SceneObject> _markers = [];
    private readonly List<SceneObject> _dots = [];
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

    /// <summary>How many dots of bare surface show now.</summary>
    public int DotsShown { get; private set; }

    /// <summary>The dot at that index of those that show.</summary>
    public Transform Dot(int index) => _dots[index].Transform;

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
        _dots.Clear();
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

        ShowDots(LevelRuntimeManager.XZImplicitDataList);
        if (TilesLeft == _shown)
            return;

        _shown = TilesLeft;
        TilesLeftText.Text = LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(TilesLeftKey, this, TilesLeft.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A dot over every spot left that lies on a marked tile; the dots not needed are hidden.</summary>
    private void ShowDots(List<Vector2> spots)
    {
        var shown = 0;
        if (SpotTemplate != null && _root != null)
        {
            if (SpotMaterial != null)
                SpotMaterial.Color = LevelRuntimeManager.LevelMaskGraphicsImage.Color;

            Span<int> tiles = stackalloc int[4];
            foreach (var spot in spots)
            {
                var onMarked = false;
                foreach (var tile in tiles[..TilesOf(spot, tiles)])
                    onMarked |= IsMarked(tile);
                if (!onMarked)
                    continue;

                if (shown == _dots.Count)
                    _dots.Add(Instantiate(SpotTemplate, Vector3.Zero, Quaternion.Identity, _root.Transform));

                var dot = _dots[shown++];
                dot.Transform.Position = new Vector3(spot.X, SpotHeight, spot.Y);
                if (!dot.IsActive)
                    dot.IsActive = true;
            }
        }

        for (var i = shown; i < _dots.Count; i++)
        {
            if (_dots[i].IsActive)
                _dots[i].IsActive = false;
        }

        DotsShown = shown;
    }

    /// <summary>Counts the spots left on each tile, and adds them up for their middle.</summary>
    private void Tally(List<Vector2> spots)
    {
        Array.Clear(_left);
        Array.Clear(_sums);
        Span<int> tiles = stackalloc int[4];
        foreach (var spot in spots)
        {
            foreach (var tile in tiles[..TilesOf(spot, tiles)])
            {
                _left[tile]++;
                _sums[tile] += spot;
            }
        }
    }

    /// <summary>Writes the indices of the tiles whose squares the spot lies on, up to four at a corner, and says how many.</summary>
    private int TilesOf(Vector2 spot, Span<int> tiles)
    {
        var count = 0;
        var (x0, x1) = (Maths.RoundToInt(spot.X - 0.5f + OnEdge), Maths.RoundToInt(spot.X + 0.5f - OnEdge));
        var (y0, y1) = (Maths.RoundToInt(spot.Y - 0.5f + OnEdge), Maths.RoundToInt(spot.Y + 0.5f - OnEdge));
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                if (count < tiles.Length && _tileAt.TryGetValue(new Vector2Int(x, y), out var tile)
                    && MathF.Abs(spot.X - x) <= 0.5f + OnEdge && MathF.Abs(spot.Y - y) <= 0.5f + OnEdge)
                    tiles[count++] = tile;
            }
        }

        return count;
    }
}
