namespace EscapeGame.Ruvanel;

/// <summary>The workshop's tool wall up close, with the way into each of its cupboards while it is shut.</summary>
public class Tessiq_02_01_02_Manager : BaseRoom
{
    public LogicParam[] logicParams = [];

    /// <summary>The picture is the one the scene gives.</summary>
    protected override void UpdateScreen() => logicParams.ShowAll();
}
