namespace ZizFramework.Publishing;

/// <summary>
/// Turns a text input into a colour field: typed hexadecimal digits become the colour, a swatch shows it, and the background says
/// whether the text reads. Text that does not read keeps the last good colour, and leaving the field writes that colour back.
/// It sits on the input's own object, so that it hears when the input is left.
/// </summary>
public sealed class ColorInputField : Component, ISelect, IDeselect
{
    public TextInput InputField = null!;

    public Image InputFieldBGImage = null!;

    public Color OkColor = Color.Green;

    public Color NotOkColor = Color.Red;

    /// <summary>The last colour that was read.</summary>
    public Color CurrentColor = Color.White;

    public Image ImageToColor = null!;

    public readonly SafeEvent<Color> OnColorChanged = new();

    /// <summary>Shows the colour as six uppercase digits, which then takes effect as if typed.</summary>
    public void SetCurrentColorExternal(Color color) => InputField.Text = color.ToHex();

    public void SetCurrentColorInternal(Color color) => SetCurrentColor(color);

    public void OnSelect(PointerEvent pointer)
    {
    }

    public void OnDeselect(PointerEvent pointer)
    {
        if (!HtmlColor.TryParse(InputField.Text, out _))
            SetCurrentColorExternal(CurrentColor);
    }

    protected override void WhenCreated()
    {
        InputField.OnValueChanged.AddListener(OnValueChanged);
        InputField.Validation = TextValidation.Alphanumeric;
        SetCurrentColorExternal(CurrentColor);
    }

    private void SetCurrentColor(Color color)
    {
        CurrentColor = color;
        ImageToColor.Color = color;
        InputFieldBGImage.Color = OkColor;
        OnColorChanged.Invoke(color);
    }

    private void OnValueChanged(string text)
    {
        try
        {
            if (HtmlColor.TryParse("#" + text, out var color))
                SetCurrentColor(color);
            else
                InputFieldBGImage.Color = NotOkColor;
        }
        catch (Exception exception)
        {
            Log.Error("Bvk - exception " + exception.Message, this);
        }
    }
}
