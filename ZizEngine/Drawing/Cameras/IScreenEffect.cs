namespace ZizEngine.Drawing;

/// <summary>An enabled component on a camera's object that reworks the camera's finished picture, in component order.</summary>
public interface IScreenEffect
{
    /// <summary>Receives the picture as it was before this effect.</summary>
    RenderTexture? CopyOfSource => null;

    /// <summary>Called for each picture. Returns a material with a screen-effect shader, or none to leave the picture as it is.</summary>
    Material? PrepareEffect(Camera camera);
}
