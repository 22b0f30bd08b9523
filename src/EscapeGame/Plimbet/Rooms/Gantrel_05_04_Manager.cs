namespace EscapeGame.Plimbet;

/// <summary>The screwed vent: one of the screwdriver's two uses, after both of which it leaves the bar.</summary>
public sealed class Gantrel_05_04_Manager : GetAfterUseRoom
{
    protected override void UseItem(EventButton eventButton)
    {
        ClickUseButton(useParam, eventButton);
        if (IsClear(Flag.VentUnscrewed, Flag.ControlsUnscrewed)) RemoveItem(useParam.ItemType);
    }
}
