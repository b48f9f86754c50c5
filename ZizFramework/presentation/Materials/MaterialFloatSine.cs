namespace ZizFramework.Presentation;

/// <summary>Drives a float property of a material with a sine, on game time or a time that something else sets.</summary>
public sealed class MaterialFloatSine : Component
{
    public Material? Material;
    public string ParamName = "";
    public float Offset;
    public float Amplitude = 1;
    public float TimeScale = 1;
    public float TimeOffset;
    public bool UseGameTime = true;

    /// <summary>The time used without <see cref="UseGameTime"/>; an animation may drive it.</summary>
    public float CustomTime;

    public bool CanUpdate;

    /// <summary>Also runs while a designer tool, not the game, steps the scene.</summary>
    public bool ExecuteInEditMode = true;

    public bool CanExecute => Engine.Current != null || ExecuteInEditMode;

    protected override void Update()
    {
        if (!CanExecute || !CanUpdate || Material == null)
            return;

        var t = UseGameTime ? Time.Elapsed : CustomTime;
        Material.SetFloat(ParamName, Offset + Amplitude * MathF.Sin(t * TimeScale + TimeOffset));
    }
}
