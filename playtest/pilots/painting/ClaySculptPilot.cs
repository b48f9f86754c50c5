/*
 * Plays the clay game by looking at its main controller and making at most one gesture per call of
 * Win. The controller's state picks the gesture, and the remembered part, state and _shaped flag
 * tell whether the stroke for this step has already been made. A step with a stroke therefore
 * takes two calls or more: one to drag, a later one to press its finish button. Begin has to clear
 * that memory before a new round.
 */
using ZizGames.Painting.ClaySculpt;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// For each part: taps the palette colour nearest the part's own and the tick; presses on the clay and drags outwards to grow it, or
/// presses beside it and drags inwards for a small part; drags towards the middle to size it down to the part; and presses Done.
/// </summary>
public sealed class ClaySculptPilot : Pilot
{
    private ClaySculptMainController.GameStateType _state = ClaySculptMainController.GameStateType.Finishing;
    /// <summary>
    /// No real part has index -1, so the first look counts as a change.
    /// </summary>
    private int _part = -1;
    /// <summary>
    /// True once the stroke for the current part and state is made, so the next free look presses
    /// the button instead of dragging again.
    /// </summary>
    private bool _shaped;

    public override void Begin() => (_state, _part, _shaped) = (ClaySculptMainController.GameStateType.Finishing, -1, false);

    public override void Win()
    {
        var main = Scene.Find<ClaySculptMainController>();
        // A busy hand is still carrying out the last gesture, so nothing new is decided until it
        // is done.
        if (main == null || main.LevelDataInstance == null || main.CurrentObjectControllerInstance == null || Hand.IsBusy)
            return;

        var part = main.GetCurrentPartIndex();
        // Either change starts a new step; a flag left over from modelling would otherwise skip
        // the resizing drag.
        if (part != _part || main.CurrentState != _state)
            (_part, _state, _shaped) = (part, main.CurrentState, false);
        // Past the last part there is no element to read.
        if (part >= main.LevelDataInstance.GetElementCount())
            return;

        var element = main.LevelDataInstance.GetElementAtIndex(part);
        var size = element.Renderer.Transform.LocalScale.Z;
        switch (main.CurrentState)
        {
            case ClaySculptMainController.GameStateType.ColorSelection:
                var palette = main.ColorSelectionController;
                var wanted = Nearest(palette, element.OriginalColor);
                // Takes two looks: the first presses the colour, and once the palette reports it
                // as selected, a later one accepts.
                Hand.PressButton(palette.SelectedColorIndex == wanted ? ClaySculptHud.AcceptName : ClaySculptHud.ColourName(wanted));
                break;
            case ClaySculptMainController.GameStateType.Modelling:
                if (_shaped)
                {
                    Hand.PressButton(ClaySculptHud.ModelFinishName);
                    break;
                }

                // A part of size 1 or more is grown, a smaller one pressed inwards.
                Shape(main.CurrentObjectControllerInstance, grow: size >= 1);
                _shaped = true;
                break;
            case ClaySculptMainController.GameStateType.Resizing:
                // From 0.9 up the part is near enough to full size to finish without a drag.
                if (_shaped || size >= 0.9f)
                {
                    Hand.PressButton(ClaySculptHud.SizeFinishName);
                    break;
                }

                var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
                var from = middle + new Vector2(Screen.Width * 0.38f, 0);
                // The drag ends at the part's share of its starting distance: size 0.5 goes from
                // 0.38 of the screen's width to 0.19. The floor of 0.3 keeps a tiny part's drag
                // from ending at the very middle.
                var to = middle + new Vector2(Screen.Width * 0.38f * MathF.Max(size, 0.3f), 0);
                Hand.Drag(from, to, 0.8f);
                _shaped = true;
                break;
        }
    }

    /// <summary>A slow stroke across the clay's rim on its right: outwards from on the clay, or inwards from beside it.</summary>
    private void Shape(ClaySculptObjectController piece, bool grow)
    {
        // Half the clay's height above its base position, so the offsets below are measured from
        // mid-height.
        var centre = piece.MainTransform.Position + new Vector3(0, ClaySculptTemplates.ClayHeight * 0.5f, 0);
        var inner = OnScreen(centre + new Vector3(0.45f, 0.1f, 0));
        var outer = OnScreen(centre + new Vector3(1.3f, -0.4f, 0));
        if (grow)
            Hand.Drag(inner, outer, 1.4f);
        else
            Hand.Drag(outer, OnScreen(centre + new Vector3(0.5f, -0.4f, 0)), 1.4f);
    }

    /// <summary>
    /// Compares squared distances in red, green and blue, which rank as the true ones would; alpha
    /// is ignored. For pure red, (0.9, 0.1, 0) scores 0.02 and beats (0.5, 0, 0) at 0.25. A tie
    /// keeps the lower index, and an empty palette gives 0.
    /// </summary>
    private static int Nearest(ClaySculptColorSelectionController palette, Color colour)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < palette.GetColorCount(); i++)
        {
            var c = palette.GetColorAtIndex(i);
            var distance = (c.R - colour.R) * (c.R - colour.R) + (c.G - colour.G) * (c.G - colour.G) + (c.B - colour.B) * (c.B - colour.B);
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }

        return best;
    }

    /// <summary>
    /// The hand moves in screen points, so places on the clay are projected through the camera and
    /// their depth dropped.
    /// </summary>
    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
