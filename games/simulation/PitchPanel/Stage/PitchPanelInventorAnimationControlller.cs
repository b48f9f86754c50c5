namespace ZizGames.Simulation.PitchPanel;

/// <summary>Plays the inventor's greeting, end of talk, joy at a bid and disappointment at a pass on the body that is on stage.</summary>
public sealed class PitchPanelInventorAnimationControlller : Component
{
    /// <summary>One a body, in the stage's body order.</summary>
    public List<Animator> _animators = [];

    public List<string> _greetStrings = [];

    public List<string> _loseStrings = [];

    public string _victoryString = "";

    public string _endTalkString = "";

    /// <summary>The body on stage.</summary>
    public int AnimatorIndex { get; set; }

    public void DecisionMade(bool isBid)
    {
        if (isBid)
            Win();
        else
            Lose();
    }

    public void Win() => Fire(_victoryString);

    public void Lose() => Fire(_loseStrings[Random.Range(0, _loseStrings.Count)]);

    public void Greet() => Fire(_greetStrings[Random.Range(0, _greetStrings.Count)]);

    public void EndTalk() => Fire(_endTalkString);

    private void Fire(string trigger) => _animators[AnimatorIndex].SetTrigger(trigger);
}
