namespace ZizFramework.Presentation;

/// <summary>Gives a button a sound when it is clicked.</summary>
public sealed class PlayAudioOnButtonClick : Component
{
    public Button Button = null!;
    public AudioSFXData Data = new();

    public void OnClick() => Data.Play();

    protected override void OnAdded() => this.Fill(ref Button);

    protected override void WhenCreated() => Button.OnClick.AddListener(OnClick);
}
