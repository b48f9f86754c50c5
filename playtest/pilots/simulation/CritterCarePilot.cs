using ZizGames.Simulation.CritterCare;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Treats the patient as the banner says: drags each electrode a little way off the table and lets go, so that it flies to the head;
/// picks the fish for a cat and the bone for a dog, the mouse for a cat and the ball for a dog, and the brush for either, then squeezes
/// the toy or strokes the animal; taps the dark feelings as they scroll by; swipes the clock the way it is swinging while it passes
/// its rest; and checks each row of the sheet and signs it. To lose it picks what no animal likes and taps the bright feelings.
/// </summary>
[ReadsHidden("which item suits the patient", "a person knows that a cat wants fish and a mouse to chase, a dog a bone and a ball, and that no pet wants to be sprayed")]
public sealed class CritterCarePilot : Pilot
{
    private float _lastAngle;

    public override float SecondsBeforeLeaving => 120;

    public override void Win() => Treat(wants: true);

    public override void Lose() => Treat(wants: false);

    private void Treat(bool wants)
    {
        var core = Scene.Find<CritterCare_Core>();
        if (core == null || Hand.IsBusy || !GameplayManager.Instance.IsInGameplay)
            return;

        var treatment = core.GameplayController;
        if (!treatment.SceneObject.IsActive || treatment.CurrentAnimalController == null)
            return;

        if (treatment.IsAtEnd)
        {
            if (treatment.EndGameController != null)
                Sign(treatment.EndGameController);
            return;
        }

        if (treatment.InteractionStep >= treatment.HealingMechanic.Count)
            return;

        var cat = treatment.CurrentAnimalType == AnimalType.Cat;
        switch (treatment.HealingMechanic[treatment.InteractionStep])
        {
            case CritterCare_Diagnosis diagnosis:
                Read(diagnosis, core);
                break;
            case CritterCare_FeedAnimal food when !food._isFoodChoosen:
                Pick(food.Foods, wants ? (cat ? "Fish" : "Bone") : "Carrot");
                break;
            case CritterCare_SquezeToy toy:
                Squeeze(toy, wants ? (cat ? "Mouse" : "Ball") : "Duck");
                break;
            case CritterCare_PetingAnimal petting:
                Stroke(petting, wants ? "Brush" : "Spray", treatment.CurrentAnimalController);
                break;
            case CritterCare_ListenAnimal listen:
                Listen(listen, wants);
                break;
            case CritterCare_Hypnosis hypnosis:
                Swing(hypnosis);
                break;
        }
    }

    private void Read(CritterCare_Diagnosis diagnosis, CritterCare_Core core)
    {
        if (diagnosis.IsReading)
            return;

        foreach (var electrode in (ReadOnlySpan<CritterCare_Electrode>)[core.Electrode1, core.Electrode2])
        {
            if (electrode.IsInSnap || electrode.Transform.Position.Y < 0)
                continue;

            var at = OnScreen(electrode.Transform.Position);
            Hand.Drag(at, at + new Vector2(0, 160), 0.3f).Wait(0.45f);
            return;
        }
    }

    private void Pick(SceneObject[] items, string name)
    {
        foreach (var item in items)
        {
            if (item.IsActive && item.Name == name)
            {
                Hand.Tap(OnScreen(item.Transform.Position + new Vector3(0, 0.3f, 0))).Wait(0.6f);
                return;
            }
        }
    }

    private void Squeeze(CritterCare_SquezeToy toy, string name)
    {
        if (!toy._isToyChoosen)
        {
            Pick(toy.Toys, name);
            return;
        }

        var chosen = toy.Toys[toy.ChosenToy];
        Hand.Tap(OnScreen(chosen.Transform.Position + new Vector3(0, 0.3f, 0))).Wait(0.3f);
    }

    private void Stroke(CritterCare_PetingAnimal petting, string name, CritterCare_AnimalController animal)
    {
        if (!petting._isToolChoosen)
        {
            Pick(petting.Tools, name);
            return;
        }

        if (!petting._pettingStart)
            return;

        var middle = OnScreen(animal.HeadTransform.Position + new Vector3(0, -0.6f, 0));
        Hand.Drag(middle - new Vector2(260, 0), middle + new Vector2(260, 0), 0.45f).Wait(DecisionSeconds);
    }

    private void Listen(CritterCare_ListenAnimal listen, bool wants)
    {
        foreach (var icon in listen.IconHolder.GetAllInChildren<CritterCare_IconEmotion>())
        {
            var at = icon.Transform.Position;
            if (icon.IsBadEmotion != wants || at.X < 120 || at.X > Screen.Width - 120)
                continue;

            Hand.Tap(new(at.X - 60, at.Y));
            return;
        }
    }

    /// <summary>Pushes the clock the way it swings as it passes its rest, so that each swing goes higher.</summary>
    private void Swing(CritterCare_Hypnosis hypnosis)
    {
        var angle = Maths.DeltaAngle(0, hypnosis.ClockTrans.EulerAngles.Z);
        var moving = angle - _lastAngle;
        _lastAngle = angle;
        if (MathF.Abs(angle) > 12 && MathF.Abs(moving) > 0.5f)
            return;

        var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.35f);
        var rightwards = moving >= 0 ? CritterCareDirections.RightRaises : !CritterCareDirections.RightRaises;
        var side = rightwards ? 1 : -1;
        Hand.Drag(middle - new Vector2(side * 180, 0), middle + new Vector2(side * 180, 0), 0.15f);
    }

    /// <summary>Checks the first row whose mark is not shown yet, and signs once all are.</summary>
    private void Sign(CritterCare_EndGame sheet)
    {
        for (var k = 0; k < 3; k++)
        {
            if (sheet.InteractionPass[k].SceneObject.IsActive || sheet.InteractionFail[k].SceneObject.IsActive)
                continue;

            if (Hand.PressButton($"{CritterCareGame.RowButton}{k}"))
                Hand.Wait(0.3f);
            return;
        }

        if (sheet.Signature == null || !sheet.Signature.SceneObject.IsActive)
            Hand.PressButton(CritterCareGame.SignButton);
        Hand.Wait(0.6f);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}

/// <summary>Which way a swipe raises the clock's angle.</summary>
internal static class CritterCareDirections
{
    public const bool RightRaises = true;
}
