/*
 * Pairs each entry of a list of transforms with a line cloned from a template, and redraws them
 * all in LateUpdate while updating is switched on. Lines are matched to entries by index, so the
 * pool is first grown or shrunk to the number of entries and then threaded through the transforms.
 * Switching updates off leaves the lines as they were last drawn.
 */
namespace ZizFramework.Geometry;

/// <summary>Keeps a line running through each of several lists of transforms.</summary>
public sealed class LineRendererMultipleEffectController : Component, IDrawGizmos
{
    /// <summary>
    /// Line i belongs to entry i of the data list; MatchLinesToEntries alone adds and removes
    /// lines, so the two counts agree before the loop in LateUpdate indexes both.
    /// </summary>
    private readonly List<LineRenderer> _lineRendererList = [];
    private LineRenderer _lineRendererTemplate = null!;
    private Vector3 _offsetForAllPoints;
    private List<Data> _dataList = [];
    private bool _canUpdate;
    private bool _alwaysDrawGizmos = true;
    private Color _gizmosColor = Color.Red;

    public LineRenderer LineRendererTemplate { get => _lineRendererTemplate; set => _lineRendererTemplate = value; }

    public Vector3 OffsetForAllPoints { get => _offsetForAllPoints; set => _offsetForAllPoints = value; }

    public List<Data> DataList { get => _dataList; set => _dataList = value; }

    public bool CanUpdate { get => _canUpdate; set => _canUpdate = value; }

    public bool AlwaysDrawGizmos { get => _alwaysDrawGizmos; set => _alwaysDrawGizmos = value; }

    public Color GizmosColor { get => _gizmosColor; set => _gizmosColor = value; }

    public void SetCanUpdate(bool canUpdate) => _canUpdate = canUpdate;

    public void OnDrawGizmos()
    {
        foreach (var data in _dataList)
        {
            var points = data.TransformList;
            if (!_alwaysDrawGizmos || !MeshBuilding.AreAllSet(points, 2))
                continue;

            for (int i = 1; i < points.Count; i++)
                Gizmos.DrawLine(points[i - 1].Position, points[i].Position, _gizmosColor);
        }
    }

    protected override void LateUpdate()
    {
        if (!_canUpdate)
            return;

        MatchLinesToEntries();
        for (int i = 0; i < _dataList.Count; i++)
            Thread(_lineRendererList[i], _dataList[i].TransformList);
    }

    private void MatchLinesToEntries()
    {
        while (_lineRendererList.Count < _dataList.Count)
            _lineRendererList.Add(Instantiate(_lineRendererTemplate, Vector3.Zero, Quaternion.Identity, Transform));

        // Surplus lines go from the end, which leaves the earlier pairs intact. The clone's whole
        // object is destroyed, not just its line component.
        while (_lineRendererList.Count > _dataList.Count)
        {
            Destroy(_lineRendererList[^1].SceneObject);
            _lineRendererList.RemoveAt(_lineRendererList.Count - 1);
        }
    }

    private void Thread(LineRenderer line, List<Transform> points)
    {
        // The count comes first so that each index written below exists, and so that points left
        // from a longer list are cut off.
        line.PositionCount = points.Count;
        for (int i = 0; i < points.Count; i++)
            line.SetPosition(i, points[i].Position + _offsetForAllPoints);
    }

    public sealed class Data
    {
        public List<Transform> TransformList = [];
    }
}
