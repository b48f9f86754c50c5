namespace ZizFramework.Interface;

/// <summary>Colours a label by where a slider stands.</summary>
public sealed class UISliderGradientColorValueChangeTextView : UISliderGradientColorView
{
    private RichLabel _text = null!;

    public RichLabel Text { get => _text; set => _text = value; }

    protected override Graphic Coloured => _text;
}
