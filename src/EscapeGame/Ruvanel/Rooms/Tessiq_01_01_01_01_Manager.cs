namespace EscapeGame.Ruvanel;

/// <summary>The dark gap under the counter: only a lit flashlight shows what is in it.</summary>
public class Tessiq_01_01_01_01_Manager : BaseRoom
{
    public required EventButton lightButton;
    public required Room destRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(lightButton, UseLight);
    }

    /// <summary>The picture is the one the scene gives.</summary>
    protected override void UpdateScreen() { }

    protected virtual void UseLight(EventButton button)
    {
        if (Selected != Item.LitFlashlight) return;
        Play(button);
        MoveTo(destRoom);
    }
}
