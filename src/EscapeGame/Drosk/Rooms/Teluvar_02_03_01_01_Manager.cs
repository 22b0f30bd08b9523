namespace EscapeGame.Drosk;

/// <summary>The snapping plant: it bites at anything but the tongs, which win the key from its jaws.</summary>
public sealed class Teluvar_02_03_01_01_Manager : BaseRoom
{
    public required UseParam useParam;
    public AnimeParam? AnimeParams;

    protected override void OnShown()
    {
        AddClickHandler(useParam.UseButton, UseItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var taken = Got(Item.GlasshouseKey);
        Paint(taken ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        useParam.UseButton?.SetShown(!taken);
    }

    private void UseItem(EventButton button)
    {
        Play(button);
        var accepted = UsedItem(useParam);
        if (accepted && useParam.ItemGotAfterUsed != ItemTypes.None) AddItem(useParam.ItemGotAfterUsed);
        Animate(accepted ? useParam.AnimeParams : AnimeParams);
    }
}
