namespace EscapeGame.Ruvanel;

/// <summary>The gap under the counter in the flashlight's beam. Without the light, the beam only sweeps about.</summary>
public class Tessiq_01_01_01_01_light_Manager : UseRoom
{
    public AnimeParam? animeSeek;

    protected override void UpdateScreen()
    {
        var found = Got(Item.WindKey);
        Paint(found ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        useParam.UseButton?.SetShown(!found);
    }

    protected override void UseItem(EventButton eventButton)
    {
        if (Selected == useParam.ItemType) ClickUseButton(useParam, eventButton);
        else Animate(animeSeek);
    }
}
