namespace ZizGames.Simulation.PitchPanel;

/// <summary>Puts the instructions into the player's language once the language is known, and the one already shown with them.</summary>
public sealed class PitchPanelWords : Component
{
    public PitchPanelUIManager Ui = null!;

    private bool _isDone;

    protected override void Update()
    {
        if (_isDone)
            return;

        _isDone = true;
        for (var i = 0; i < Ui._instructions.Count && i < PitchPanelHud.InstructionKeys.Length; i++)
        {
            var words = Texts.Get(PitchPanelHud.InstructionKeys[i]);
            if (Ui._instructionText.Text == Ui._instructions[i])
                Ui._instructionText.Text = words;
            Ui._instructions[i] = words;
        }
    }
}
