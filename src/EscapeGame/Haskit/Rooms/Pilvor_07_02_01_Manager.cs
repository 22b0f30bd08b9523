namespace EscapeGame.Haskit;

/// <summary>The beaver's lodge door, which the lodge key opens; it opens at a tap, and the lodge is glad once the shell is up.</summary>
public sealed class Pilvor_07_02_01_Manager : DoorAfterUseRoom
{
    public PictureName finalSprite;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (IsClear(Flag.ShellFetched)) Paint(finalSprite);
    }

    protected override void Open(EventButton eventButton)
    {
        Play(eventButton);
        OnAnimeEnd();
    }
}
