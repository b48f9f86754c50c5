/*
 * Steps the language back or forward on a key press. The previous key is tested first, so pressing
 * both at once only steps back.
 */
namespace ZizFramework.Publishing;

/// <summary>The previous and the next language, by key.</summary>
public sealed class LocalizationRuntimeManagerEditorTestBridge : EditorTestBridge
{
    public Key PreviousLanguage = Key.X;

    public Key NextLanguage = Key.C;

    protected override void HandleKeys()
    {
        if (Input.WasPressed(PreviousLanguage))
            LocalizationRuntimeManager.Instance.SetPrevLanguage();
        else if (Input.WasPressed(NextLanguage))
            LocalizationRuntimeManager.Instance.SetNextLanguage();
    }
}
