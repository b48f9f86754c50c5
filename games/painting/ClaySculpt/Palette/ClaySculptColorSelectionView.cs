/*
 * Wires the palette's buttons to the controller and shows its selection. A click only reports an
 * index; the ring moves when the controller raises its change event, so a selection made from code
 * is marked in the same way.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>The palette: a button for each colour and an accept button.</summary>
public sealed class ClaySculptColorSelectionView : UIViewBase
{
    public bool SetButtonColors = true;
    public ClaySculptColorSelectionController Controller = null!;
    public Button AcceptButton = null!;
    public List<ClaySculptColorSelectionElementView> UiSelectionDataList = [];

    protected override void WhenCreated() => Hide();

    public override void Initialize()
    {
        AcceptButton.OnClick.AddListener(Controller.RequestHide);
        for (var i = 0; i < UiSelectionDataList.Count; i++)
        {
            // Declared inside the loop, so each click handler keeps its own element; capturing i
            // would give every button the final count.
            var element = UiSelectionDataList[i];
            element.Index = i;
            element.Button.OnClick.AddListener(() => Controller.SetSelectedColorIndex(element.Index));
            if (SetButtonColors)
                element.SetColor(Controller.GetColorAtIndex(i));
        }

        Controller.OnSelectedColorIndexChanged.AddListener(MarkSelected);
    }

    public override void Show()
    {
        // An index without a button clears every ring.
        MarkSelected(Controller.SelectedColorIndex);
        base.Show();
    }

    private void MarkSelected(int index)
    {
        for (var i = 0; i < UiSelectionDataList.Count; i++)
            UiSelectionDataList[i].SetSelected(i == index);
    }
}
