namespace EscapeGame.Ruvanel;

/// <summary>The pier seen through the big window, misted until wiped, with the spyglass's way in.</summary>
public class Tessiq_04_Manager : BaseRoom
{
    public required LogicParam flagParam;
    public LogicParam[] logicParams = [];

    protected override void UpdateScreen()
    {
        Paint(flagParam.SpriteName);
        flagParam.Show();
        logicParams.ShowAll();
    }
}
