namespace ZizGames.Simulation.CritterCare;

/// <summary>A button that picks a step by hand, filling the next slot of the step bar.</summary>
public sealed class CritterCare_SelectInteractionsButton : Component
{
    public HealingSteps Interaction;

    public CritterCare_GameplayController GameplayController = null!;

    public Button Button = null!;

    public Sprite? Icon;

    public void OnInteractionClicked()
    {
        var treatment = GameplayController;
        treatment.ChosenInteractions.Add(Interaction);
        if (treatment.LastIconSet < treatment.ChosenInteractionIcons.Count)
            treatment.ChosenInteractionIcons[treatment.LastIconSet].Sprite = Icon;
        treatment.LastIconSet++;
        Button.Interactable = false;
        if (treatment.LastIconSet >= treatment.ChosenInteractionIcons.Count)
            treatment.NextStep();
    }
}
