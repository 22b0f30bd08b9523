/*
 * Runs two uses in order on one picture. UpdateScreen picks the picture from what has been used,
 * and each button shows only over its own before picture. Only the second use leads on to
 * destinationRoom.
 */
namespace EscapeGame.Drosk;

/// <summary>The glasshouse's lock: first the thistle comes out, then the key goes in and leads inside.</summary>
public sealed class Teluvar_02_01_01_02_01_Manager : BaseRoom
{
    public required UseParam useParam1, useParam2;
    public required Room destinationRoom;

    private bool moveAfterAnime;

    protected override void OnShown()
    {
        AddClickHandler(useParam1.UseButton, UseItem1);
        AddClickHandler(useParam2.UseButton, UseItem2);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var picture = Used(useParam2) ? useParam2.AfterSpriteName : useParam1.SpriteName;
        Paint(picture);
        useParam1.UseButton?.SetShown(picture == useParam1.BeforeSpriteName);
        // For this button to appear, the picture left by the first use must be the same as
        // useParam2.BeforeSpriteName.
        useParam2.UseButton?.SetShown(picture == useParam2.BeforeSpriteName);
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void UseItem1(EventButton button)
    {
        moveAfterAnime = false;
        ClickUseButton(useParam1, button);
    }

    private void UseItem2(EventButton button)
    {
        // Set before the click, as OnAnimeEnd reads it to choose between moving and repainting.
        moveAfterAnime = true;
        ClickUseButton(useParam2, button);
    }
}
