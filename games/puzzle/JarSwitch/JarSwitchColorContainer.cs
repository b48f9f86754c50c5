namespace ZizGames.Puzzle.JarSwitch;

/// <summary>A jar, can or pot whose paint may be swapped with another's; it knows the colour it was made in.</summary>
public sealed class JarSwitchColorContainer : Component
{
    public Material? CurrentMaterial;
    public Material? CorrectMaterial;
    public Color CurrentColor;
    public Color CorrectColor;

    /// <summary>The painted part.</summary>
    public Renderer Renderer = null!;

    public bool IsCorrect;
    public readonly EventBool OnColorChanged = new();

    /// <summary>Bobs while the container is selected.</summary>
    public SineUpDown? SineUpDownMovement;

    public bool IsSelected;

    /// <summary>The paint effect while selected, made at set-up.</summary>
    public ParticleSystem? PS;

    private Material _cloneMaterial = null!;

    /// <summary>What an editor would fill in when the component is added: the first renderer and bobbing below it.</summary>
    public void Reset()
    {
        Renderer = GetInChildren<Renderer>(includeInactive: true)!;
        if (Renderer != null)
            CurrentMaterial = CorrectMaterial = Renderer.SharedMaterial;

        SineUpDownMovement = GetInChildren<SineUpDown>(includeInactive: true);
        if (SineUpDownMovement != null)
            SineUpDownMovement.ExternalComponentReset();
    }

    public void Initialize()
    {
        _cloneMaterial = Renderer.SharedMaterial.Clone();
        Renderer.SharedMaterial = _cloneMaterial;
        CorrectColor = _cloneMaterial.Color;
        CurrentColor = CorrectColor;
    }

    public bool SetColor(Color c, bool invokeEvent)
    {
        CurrentColor = c;
        _cloneMaterial.Color = c;
        IsCorrect = c == CorrectColor;
        OnColorChanged.Raise(IsCorrect);
        return IsCorrect;
    }

    public bool SetMaterial(Material m, bool invokeEvent)
    {
        CurrentMaterial = m;
        Renderer.SharedMaterial = m;
        IsCorrect = m == CorrectMaterial;
        OnColorChanged.Raise(IsCorrect);
        return IsCorrect;
    }

    public void SetSelected(bool value)
    {
        IsSelected = value;
        if (SineUpDownMovement != null)
            SineUpDownMovement.Enabled = value;

        if (PS == null)
            return;

        if (value)
            PS.Play();
        else
            PS.Stop(clear: true);
    }
}
