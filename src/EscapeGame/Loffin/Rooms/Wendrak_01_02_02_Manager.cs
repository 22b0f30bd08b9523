namespace EscapeGame.Loffin;

/// <summary>The frog at the changing-room curtain, who lets nobody in without a towel.</summary>
public sealed class Wendrak_01_02_02_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public EventButton? talkButton;
    public required AnimeParam animeNG, animeOK;
    public SceneObject? moveButton;
    public required Room destRoom;

    /// <summary>Set between a talk that lets the player pass and the move that follows it.</summary>
    private bool moveAfterAnime;

    protected override void OnShown()
    {
        moveAfterAnime = false;
        base.OnShown();
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        var passed = IsClear(Flag.FrogLetPass);
        Paint(passed ? afterSprite : beforeSprite);
        talkButton?.SetShown(!passed);
        moveButton?.SetShown(passed);
    }

    /// <summary>Having a towel is enough, even one already used elsewhere.</summary>
    private void Talk(EventButton button)
    {
        Play(button);
        if (Got(Item.Towel))
        {
            moveAfterAnime = true;
            SetClear(Flag.FrogLetPass);
            Animate(animeOK);
        }
        else
        {
            Animate(animeNG);
        }
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destRoom);
        else UpdateScreen();
    }
}
