namespace EscapeCommon;

/// <summary>The button that tries a lock's dials against its answer.</summary>
public sealed class LogicCheckBaseButton : Component
{
    public required LogicFlags logicFlag;
    public required LogicBaseButton[] buttons;
    public required int[] answers;
    public ItemTypes[] needUsedItems = [];
    public LogicFlags[] needClearLogics = [];

    public delegate void CorrectHandler();

    public event CorrectHandler? Corrected;

    public void OnClicked()
    {
        if (!Used(needUsedItems) || !IsClear(needClearLogics) || buttons.Where((dial, index) => dial.CurrentIndex != answers[index]).Any())
        {
            Refuse(this);
            return;
        }
        Play("correct");
        SetClear(logicFlag);
        Corrected?.Invoke();
    }

    /// <summary>Turns the dials back, but only the first time since the game was started or continued.</summary>
    public void ResetInput()
    {
        if (!DataManager.Instance.NeedReset(logicFlag)) return;
        foreach (var dial in buttons) dial.ResetInput();
        DataManager.Instance.SaveInput(logicFlag);
    }
}
