/*
 * Runs two separate exchanges with one character and then lets the player collect the watch. Talk
 * sets HedgehogAsked, which brings up the balloon and the mushroom button, while the candle button
 * depends only on its own item. The present waits for the flag in watchFlagParam, which this room
 * reads but does not set by name. Every step ends in state that UpdateScreen reads back.
 */
namespace EscapeGame.Gondevy;

/// <summary>The watchmaker: he takes a candle at any time and a mushroom once he has asked, then offers the watch.</summary>
public sealed class Ostrevi_05_02_01_Manager : BaseRoom
{
    public required SceneObject balloon;
    public required EventButton talkButton;
    public required UseParam useCandleParam, useMushroomParam;
    public required LogicParam watchFlagParam;
    public required GetParam getPresentParam;

    protected override void OnShown()
    {
        AddClickHandler(talkButton, Talk);
        AddClickHandler(useCandleParam.UseButton, UsedCandle);
        AddClickHandler(useMushroomParam.UseButton, UsedMushroom);
        AddClickHandler(getPresentParam.GetButton, PresentWatch);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var mended = IsClear(watchFlagParam.LogicFlag);
        // False before he has asked and false again once the mushroom is used, so the balloon and
        // the button come and go together.
        var waiting = IsClear(Flag.HedgehogAsked) && !Used(useMushroomParam);
        // The latest state is tested first, because the mended flag still holds after the present
        // is taken. Using the candle or the mushroom does not change the picture by itself.
        Paint(Got(getPresentParam) ? getPresentParam.AfterSpriteName : mended ? watchFlagParam.AfterSpriteName : useMushroomParam.BeforeSpriteName);
        talkButton.SetShown(!IsClear(Flag.HedgehogAsked));
        balloon.SetShown(waiting);
        useMushroomParam.UseButton?.SetShown(waiting);
        useCandleParam.UseButton?.SetShown(!Used(useCandleParam));
        getPresentParam.GetButton?.SetShown(mended && !Got(Item.Watch));
    }

    protected override void OnAnimeStart()
    {
        balloon.Hide();
        useCandleParam.UseButton?.SetShown(false);
        useMushroomParam.UseButton?.SetShown(false);
        getPresentParam.GetButton?.SetShown(false);
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(Flag.HedgehogAsked);
        UpdateScreen();
    }

    private void UsedCandle(EventButton button) => ClickUseButton(useCandleParam, button);

    private void UsedMushroom(EventButton button) => ClickUseButton(useMushroomParam, button);

    private void PresentWatch(EventButton button)
    {
        Play(button);
        // Added before the animation starts, so a repaint after it already finds the watch got and
        // keeps the present button hidden.
        AddItem(Item.Watch);
        Animate(getPresentParam.AnimeParams);
    }
}
