/*
 * Exposes a SceneLocal box's keep-across-loads flag whatever its value's type.
 */
namespace ZizEngine.Objects;

internal interface ISceneLocalBox
{
    bool IsKeptAcrossLoads { get; }
}
