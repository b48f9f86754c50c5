namespace ZizFramework.Interface;

/// <summary>Colours an image by where a slider stands.</summary>
public sealed class UISliderGradientColorValueChangeImageView : UISliderGradientColorView
{
    private Image _image = null!;

    public Image Image { get => _image; set => _image = value; }

    protected override Graphic Coloured => _image;
}
