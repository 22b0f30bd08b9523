/*
 * Lets two items share the one button of useParam1. UseItem tries useParam1 first and passes a
 * refused item on to useParam2.
 */
namespace EscapeGame.Drosk;

/// <summary>The spring: one target both fills the jug and yields the bubbling shell to the net.</summary>
public sealed class Teluvar_02_03_01_02_01_02_Manager : BaseRoom
{
    public required UseParam useParam1, useParam2;
    public required SceneObject bubble;

    protected override void OnShown()
    {
        AddClickHandler(useParam1.UseButton, UseItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(useParam1.BeforeSpriteName);
        // Goes only when both are used: with the jug filled and the shell still there, button and
        // bubble both stay.
        useParam1.UseButton?.SetShown(!(Used(useParam1) && Used(useParam2)));
        bubble.SetShown(!Used(useParam2));
    }

    protected override void OnAnimeStart() => bubble.Hide();

    private void UseItem(EventButton button)
    {
        if (!UsedItem(useParam1))
        {
            ClickUseButton(useParam2, button);
            return;
        }
        // Replaces the button's own sound for the first use.
        Play("water");
        if (useParam1.ItemGotAfterUsed != ItemTypes.None) AddItem(useParam1.ItemGotAfterUsed);
        Animate(useParam1.AnimeParams);
    }
}
