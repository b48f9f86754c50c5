namespace ZizFramework.Interface;

/// <summary>A field for a whole number in a range. It shows when its text is no good, and goes back to the last good number when left.</summary>
public sealed class IntInputField : Component, ISelect, IDeselect
{
    public Image InputFieldBGImage = null!;
    public Color OkColor = Color.Green;
    public Color NotOkColor = Color.Red;
    public TextInput InputField = null!;
    public int CurrentNumber = 1;
    public Label TextToPreview = null!;
    public readonly SafeEvent<int> OnValueChanged = new();
    public int MinValue = 1;
    public int MaxValue = int.MaxValue;

    public void SetCurrentNumber(int c)
    {
        CurrentNumber = c;
        TextToPreview.Text = c.ToString();
        InputFieldBGImage.Color = OkColor;
        OnValueChanged.Invoke(c);
    }

    public void SetCurrentNumberInternal(int c) => SetCurrentNumber(c);

    /// <summary>Types the number into the field, where it is checked like any other.</summary>
    public void SetCurrentNumberExternal(int c) => InputField.Text = c.ToString();

    public void OnInputValueChanged(string numberText)
    {
        try
        {
            if (TryRead(numberText, out var number))
                SetCurrentNumber(number);
            else
                InputFieldBGImage.Color = NotOkColor;
        }
        catch (Exception exception)
        {
            Log.Error("Bvk - exception " + exception.Message, this);
        }
    }

    public void OnSelect(PointerEvent e)
    {
    }

    public void OnDeselect(PointerEvent e)
    {
        if (!TryRead(InputField.Text, out _))
            SetCurrentNumberExternal(CurrentNumber);
    }

    protected override void WhenCreated()
    {
        InputField.OnValueChanged.AddListener(OnInputValueChanged);
        InputField.Validation = TextValidation.Integer;
        SetCurrentNumberExternal(CurrentNumber);
    }

    private bool TryRead(string text, out int number) => int.TryParse(text, out number) && number >= MinValue && number <= MaxValue;
}
