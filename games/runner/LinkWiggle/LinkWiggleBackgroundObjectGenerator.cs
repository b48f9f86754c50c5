namespace ZizGames.Runner.LinkWiggle;

/// <summary>Fills a box beside the track with scenery, one thing to a cell, each a little off its place and turned at random.</summary>
public sealed class LinkWiggleBackgroundObjectGenerator : GameplayBehaviourBase
{
    public bool _scaleZByTrackSize;
    public float _postEndZOffset;
    public Vector3 _cubusScale;
    public float _objectSize = 1;
    public float _randomizationRadius;
    public List<SceneObject> _templateList = [];
    public List<SceneObject> _instanceList = [];

    public override void Setup()
    {
        var size = _cubusScale;
        var track = Scene.Find<LinkWiggleLevelController>();
        if (_scaleZByTrackSize && track != null)
        {
            size.Z = track.LevelSize + _postEndZOffset;
            _cubusScale = size;
            Transform.Position = Transform.Position with { Z = size.Z * 0.5f };
        }

        if (_templateList.Count == 0 || _objectSize <= 0)
            return;

        var s = _objectSize;
        var (nx, ny, nz) = ((int)MathF.Floor(size.X / s), (int)MathF.Floor(size.Y / s), (int)MathF.Floor(size.Z / s));
        for (var i = 0; i < nx; i++)
        {
            for (var j = 0; j < ny; j++)
            {
                for (var k = 0; k < nz; k++)
                {
                    var offset = new Vector3(i, j, k) * s - size * 0.5f + new Vector3(s / 2) + Random.InsideUnitSphere * _randomizationRadius;
                    var template = _templateList[Random.Range(0, _templateList.Count)];
                    _instanceList.Add(Instantiate(template, Transform.Position + offset, Random.Rotation, Transform));
                }
            }
        }
    }

    /// <summary>Clears the box also when the level is left for the menu, or the next visit would fill it twice.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        _instanceList.DestroyObjects();
        _instanceList.Clear();
    }
}
