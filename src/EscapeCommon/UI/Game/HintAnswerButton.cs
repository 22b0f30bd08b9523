namespace EscapeCommon;

/// <summary>Reveals the answer that goes with a hint.</summary>
public sealed class HintAnswerButton : Component
{
    public required Label answerText;

    public void OnClicked()
    {
        Play("button");
        answerText.SetShown(true);
    }
}
