namespace EscapeGame.Haskit;

/// <summary>The frog on the box lid, who hops up at anything but a sweet, and hops off the lid for one.</summary>
public sealed class Pilvor_06_02_Manager : UseRoom
{
    public required AnimeParam animeJump;

    protected override void ClickUseButton(UseParam param, EventButton eventButton)
    {
        var used = UsedItem(param);
        Play(eventButton);
        if (!used)
        {
            Animate(animeJump);
            return;
        }
        if (param.ItemGotAfterUsed != ItemTypes.None) AddItem(param.ItemGotAfterUsed);
        Animate(param.AnimeParams);
    }
}
