namespace ZizEngine.UI;

/// <summary>Something the player can operate. It darkens while pressed and greys out while it cannot be used.</summary>
public abstract class Control : UIComponent, IPointerDown, IPointerUp
{
    /// <summary>What is hit and tinted: the graphic on its own object, unless set.</summary>
    public Graphic? Graphic
    {
        get;
        set
        {
            field = value;
            if (value != null)
                value.IsHitTarget = true;

            ShowState();
        }
    }

    public Color PressedTint { get; set; } = new(0.9f, 0.9f, 0.9f, 1);

    public Color DisabledTint { get; set; } = new(0.72f, 0.72f, 0.72f, 0.6f);

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether the last press on it came while it could be used: one that came before is not its to finish.</summary>
    protected bool WasPressTaken { get; private set; }

    /// <summary>Whether it is interactable and no group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Transform; at != null; at = at.Parent)
            {
                if (at.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>The pixel to press, whatever the canvas's mode.</summary>
    public Vector2 ScreenPosition => Canvas.RootOf(this)?.ToScreen(UIRect.WorldCenter) ?? default;

    /// <summary>Whether a press at <see cref="ScreenPosition"/> would work it now: it shows, is usable and is not covered.</summary>
    public bool IsReachable =>
        Enabled && IsUsable && UIPointer.HitAt(ScreenPosition) is { } hit && ReferenceEquals(hit.GetInParents<Control>(), this);

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        WasPressTaken = IsUsable;
        if (!WasPressTaken)
            return;

        SetPressed(true);
        WhenPressed(pointer);
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected virtual void WhenPressed(PointerEvent pointer)
    {
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        Graphic ??= Get<Graphic>();
    }

    protected override void WhenCreated() => Graphic ??= Get<Graphic>();

    protected override void WhenDisabled() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        IsPressed = isPressed;
        ShowState();
    }

    private void ShowState()
    {
        if (Graphic != null)
            Graphic.Tint = !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
    }
}
