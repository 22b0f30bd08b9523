namespace EscapeGame.Ruvanel;

/// <summary>The tower's tune buttons. Each press is checked at once; a wrong tune is only refused once it is complete.</summary>
public class Tessiq_03_02_01_Manager : MoveAfterOrderLogicRoom
{
    protected override void OnShown()
    {
        Reset();
        base.OnShown();
    }

    protected override void TapOrderButton(OrderButtonTypes type)
    {
        if (index >= answers.Length) Reset();
        inputs = [.. inputs, type];
        Check();
    }

    protected override void TapOrderAnswerButton(EventButton eventButton) => Check();

    private void Check()
    {
        for (var i = 0; i < answers.Length; i++)
        {
            if (i < inputs.Length && inputs[i] == answers[i]) continue;
            if (index >= answers.Length)
            {
                Refuse(this);
                Reset();
            }
            UpdateScreen();
            return;
        }
        Play("correct");
        SetClear(logicFlag);
        Animate(correctAnimeParams, inputUI);
    }
}
