using System.Threading.Tasks;

namespace ZizArcade.Picker;

/// <summary>
/// A cover whose picture is decoded elsewhere: the frame shows its own colours until the picture is ready and the picker shows it,
/// then the picture, or the plain tile if the picture cannot be read.
/// </summary>
public sealed class CoverTile(Game game, Image picture, Task<(Texture? Texture, string? Error)> decoding)
{
    /// <summary>Whether the picture, or the plain tile in its place, is up.</summary>
    public bool IsShown { get; private set; }

    public bool IsReady => decoding.IsCompleted;

    public UIRect Rect => picture.UIRect;

    /// <summary>Once <see cref="IsReady"/>.</summary>
    public void Show()
    {
        var (texture, error) = decoding.IsCompletedSuccessfully ? decoding.Result : (null, decoding.Exception?.InnerException?.Message);
        if (error != null)
            Log.Warning($"The cover of {game.Stem} cannot be read: {error}");
        if (texture != null)
            (picture.Sprite, picture.Enabled) = (new Sprite(texture), true);
        else
            PickerScene.AddPlainTile(picture.SceneObject.Transform.Parent!.SceneObject, game);

        IsShown = true;
    }
}
