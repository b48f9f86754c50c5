namespace ZizFramework.Presentation;

/// <summary>Gives a UI element a sound as soon as it is pressed.</summary>
public sealed class PlayAudioOnButtonDown : Component, IPointerDown
{
    public Button Button = null!;
    public AudioSFXData Data = new();

    public void OnPointerDown(PointerEvent pointer) => OnClick();

    public void OnClick() => Data.Play();

    protected override void OnAdded() => this.Fill(ref Button);
}
