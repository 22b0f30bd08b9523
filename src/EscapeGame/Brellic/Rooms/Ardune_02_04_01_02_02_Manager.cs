/*
 * Leads through three steps, each with its own button: open the lid, put in the incense, light it.
 * UpdateScreen works out the picture and the buttons from isOpen and the two Used checks, and
 * shows at most one button at a time.
 */
namespace EscapeGame.Brellic;

/// <summary>The incense burner: lift its lid, put the incense in, and light it.</summary>
public sealed class Ardune_02_04_01_02_02_Manager : BaseRoom
{
    public required EventButton openButton;
    public PictureName closeSprite, openSprite;
    public required UseParam usePerfumeParam, useMatchParam;
    public required Room destinationRoom;
    private bool moveAfterAnime, isOpen;

    protected override void OnShown()
    {
        // The open lid lasts for one showing only; the incense, once used, is remembered through
        // Used.
        moveAfterAnime = isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
        AddClickHandler(usePerfumeParam.UseButton, UsePerfume);
        AddClickHandler(useMatchParam.UseButton, UseMatch);
    }

    protected override void UpdateScreen()
    {
        // Incense waiting for its match outranks isOpen, so a player who comes back finds it in
        // the burner although isOpen is false again.
        var awaitsMatch = Used(usePerfumeParam) && !Used(useMatchParam);
        Paint(awaitsMatch ? usePerfumeParam.AfterSpriteName : isOpen ? openSprite : closeSprite);
        openButton.SetShown(!awaitsMatch && !isOpen);
        usePerfumeParam.UseButton?.SetShown(isOpen && !Used(usePerfumeParam));
        useMatchParam.UseButton?.SetShown(awaitsMatch);
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }

    private void UsePerfume(EventButton button) => ClickUseButton(usePerfumeParam, button);

    private void UseMatch(EventButton button)
    {
        // Set first, so that it already holds when OnAnimeEnd chooses between moving on and
        // repainting.
        moveAfterAnime = true;
        ClickUseButton(useMatchParam, button);
    }
}
