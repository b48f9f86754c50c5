namespace ZizFramework.Publishing;

/// <summary>Settings for stripping position, rotation or scale keys from a clip by hand.</summary>
public sealed class PropertyRemoverFromAnimationClip : Component
{
    public AnimationClip? AnimationToEdit;

    public bool RemovePosition;

    public bool RemoveRotation;

    public bool RemoveScale;
}
