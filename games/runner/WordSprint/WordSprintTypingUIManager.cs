/*
 * Keeps two word labels in step with the game manager's current word. Init hands over the colours,
 * UpdateUI loads the texts, and UpdateMain and UpdateBonus then colour the typed letters and play
 * the effect for a correct one.
 */
namespace ZizGames.Runner.WordSprint;

/// <summary>Shows the word to type and, under it, its bonus word, each with its typed letters in colour.</summary>
public sealed class WordSprintTypingUIManager : Component
{
    public WordSprintWordUIController _mainWord = null!;
    public WordSprintWordUIController _bonusWord = null!;
    public SceneObject _bonusEntity = null!;
    public Color _correctColor = Color.White;
    public Color _bonusCorrectColor = Color.White;
    public Color _defaultColor = Color.White;

    public void Init(Color correctColor, Color bonusCorrectColor)
    {
        _correctColor = correctColor;
        _bonusCorrectColor = bonusCorrectColor;
        _mainWord.Init(_defaultColor, correctColor);
        _bonusWord.Init(_defaultColor, bonusCorrectColor);
    }

    public void UpdateUI()
    {
        var manager = WordSprintGameManager.Instance;
        var word = manager == null ? null : manager.CurrentWord;
        var hasBonus = word != null && !string.IsNullOrEmpty(word.Bonus);
        // Without a current word the bonus object stays as it was, shown or hidden, while the main
        // label below is emptied.
        if (word != null)
            _bonusEntity.SetActive(hasBonus);
        _mainWord.UpdateText(word == null ? "" : word.Word);
        if (hasBonus)
            _bonusWord.UpdateText(word!.Bonus);
    }

    public void UpdateMain(int progress) => Update(_mainWord, progress);

    public void UpdateBonus(int progress) => Update(_bonusWord, progress);

    public void RefreshMain() => _mainWord.Refresh();

    public void RefreshBonus() => _bonusWord.Refresh();

    public void ShutOffBonusDisplay() => _bonusEntity.SetActive(false);

    /// <summary>
    /// Progress counts typed letters and is no index: 3 colours characters 0 to 2. The effect plays
    /// on each call, even if progress has not grown.
    /// </summary>
    private static void Update(WordSprintWordUIController label, int progress)
    {
        label.UpdateColor(progress);
        label.OnTypeCorrect();
    }
}
