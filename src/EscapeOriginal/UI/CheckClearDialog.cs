/*
 * Inverts the clear mark behind one row's icon: the caller hands over the icon, ShowDialog reads
 * its mark to pick the question, and OnClickOK stores the opposite.
 */
namespace EscapeOriginal;

/// <summary>Asks whether to set or remove a stage's clear mark by hand.</summary>
public sealed class CheckClearDialog : Component
{
    public required Label messageText;
    public required int createTextId;
    public required int deleteTextId;

    private RowIconCellView selectedRowIcon = null!;
    private bool isClear;

    public void SetRowIconCellView(RowIconCellView cell) => selectedRowIcon = cell;

    public void ShowDialog()
    {
        SoundManager.Play("button");
        // Kept until OK so that the answer fits the question; SetRowIconCellView must have run
        // before.
        isClear = selectedRowIcon.IsClear();
        messageText.Text = TextManager.Get(isClear ? deleteTextId : createTextId);
        SetShown(true);
    }

    public void OnClickOK()
    {
        SoundManager.Play("button");
        selectedRowIcon.SetClearStatus(!isClear);
        selectedRowIcon.ShowClearStatus();
        SetShown(false);
    }
}
