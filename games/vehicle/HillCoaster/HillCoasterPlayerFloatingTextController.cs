namespace ZizGames.Vehicle.HillCoaster;

/// <summary>Praises each landing from a height, a different word each time until all have been shown; a crash may say so too.</summary>
public sealed class HillCoasterPlayerFloatingTextController : GameplayBehaviourBase
{
    public HillCoasterMainController MainController = null!;

    /// <summary>Where the words appear.</summary>
    public UIRect FloatingTextRootTransform = null!;

    public SceneObject FloatingTextTemplate = null!;

    /// <summary>The least drop, in units, that earns a word.</summary>
    public float MinHeightForText = 1;

    public List<string> LandTextList = ["PERFECT!", "AWESOME!", "NICE!", "WOW!"];
    public bool SpawnCrashTexts;
    public List<string> CrashTextList = ["OUCH!"];

    /// <summary>The land words not yet shown in this round.</summary>
    public List<int> LandTextIndices = [];

    public override void Setup()
    {
        MainController.PlayerInstance!.OnGroundedWithFallHeight.Wire(this, static (texts, height) => texts.OnGroundedWithFallHeight(height));
        LandTextIndices.FillWithIndices(LandTextList.Count);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void OnGroundedWithFallHeight(float h)
    {
        if (h < MainController.PlayerInstance!.FallHeightThreshold)
        {
            if (h < MinHeightForText)
                return;

            var index = LandTextIndices.RemoveAtRandomIndexAndReturn();
            if (LandTextIndices.Count == 0)
                LandTextIndices.FillWithIndices(LandTextList.Count);
            Show(LandTextList[index]);
        }
        else if (SpawnCrashTexts)
        {
            Show(CrashTextList[Random.Range(0, CrashTextList.Count)]);
        }
    }

    private void Show(string text) => FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(text, FloatingTextRootTransform, FloatingTextTemplate);
}
