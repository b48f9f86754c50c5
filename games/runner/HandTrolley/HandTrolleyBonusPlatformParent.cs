namespace ZizGames.Runner.HandTrolley;

/// <summary>Lays the bonus platforms in a row along +z, each with a multiplier one step above the one before.</summary>
public sealed class HandTrolleyBonusPlatformParent : Component
{
    public HandTrolleyBonusPlatform _platformTemplate = null!;

    /// <summary>Along the track and across, in world units.</summary>
    public float _platformLength;

    public float _multiplierIncrement;
    public float _startingMultiplier;

    /// <summary>Taken in turn, from the first platform on.</summary>
    public List<Material> _platformMaterials = [];

    public void GeneratePlatforms(float totalLength)
    {
        if (_platformLength <= 0 || totalLength <= 0)
            return;

        var count = (int)MathF.Ceiling(totalLength / _platformLength);
        var multiplier = _startingMultiplier;
        for (var i = 0; i < count; i++)
        {
            var platform = Instantiate(_platformTemplate, Transform);
            platform.Transform.LocalPosition = new Vector3(0, 0, i * _platformLength);
            platform.Transform.LocalRotation = Quaternion.Identity;
            platform.Transform.LocalScale = new Vector3(_platformLength, 1, _platformLength);
            platform.Initialize(multiplier, _platformMaterials.Count > 0 ? _platformMaterials[i % _platformMaterials.Count] : platform._renderer.SharedMaterial);
            multiplier += _multiplierIncrement;
        }
    }
}
