/*
 * Adds one logic-driven display to a pick-up room, refreshed after the base class's update.
 */
namespace EscapeGame.Ruvanel;

/// <summary>The claw machine's prize flap.</summary>
public class Tessiq_02_04_03_Manager : GetRoom
{
    public required LogicParam logicParam;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        logicParam.Show();
    }
}
