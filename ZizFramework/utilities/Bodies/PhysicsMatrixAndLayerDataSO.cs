/*
 * Stores layer names and two separate lists of layer pairs, one for 3D and one for 2D physics, for
 * other code to fill and read.
 */
namespace ZizFramework.Utilities;

/// <summary>Carries the layers' names and which of them collide. Data only: it changes nothing in the physics.</summary>
public sealed class PhysicsMatrixAndLayerDataSO : DataAsset
{
    public const int LAYER_COUNT = 32;
    public const int FIRST_EDITABLE_LAYER_INDEX = 8;

    private readonly List<string> _layerNameList = [];
    private readonly List<PhysicsMatrixData> _physics3DLayerCollisionMatrix = [];
    private readonly List<PhysicsMatrixData> _physics2DLayerCollisionMatrix = [];

    /// <summary>
    /// Hands out the list itself, as the two matrices do, so a caller's edits change this asset.
    /// </summary>
    public List<string> LayerNameList => _layerNameList;
    public List<PhysicsMatrixData> Physics3DLayerCollisionMatrix => _physics3DLayerCollisionMatrix;
    public List<PhysicsMatrixData> Physics2DLayerCollisionMatrix => _physics2DLayerCollisionMatrix;

    public void Cache()
    {
    }

    public void Apply()
    {
    }

    /// <summary>
    /// Compared by value and in order: (1, 2, true) does not equal (2, 1, true).
    /// </summary>
    public sealed record PhysicsMatrixData(int Layer1, int Layer2, bool IsColliding);
}
