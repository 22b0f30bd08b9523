namespace EscapeGame.Gorrack;

/// <summary>
/// The ghost by the garden gate, where the stage opens. It takes its five treats one at a time, in the order of its
/// wishes, and after the cake it shows the way to the gate's lock.
/// </summary>
public sealed class Eskvane_01_01_Manager : BaseRoom
{
    public required AnimeParam animeOpeningParam;
    public PictureName aSprite, bSprite, cSprite, dSprite, eSprite, fSprite;
    public required UseParam useCandyParam, useIceParam, useDonutsParam, useSweetParam, useCakeParam;
    public SceneObject? balloonCandy, balloonIce, balloonSweet, balloonCake, zoomLantern, zoomScar, zoomLogic;

    protected override void OnShown()
    {
        OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);
        AddClickHandler(useCandyParam.UseButton, UseCandy);
        AddClickHandler(useIceParam.UseButton, UseIce);
        AddClickHandler(useDonutsParam.UseButton, UseDonuts);
        AddClickHandler(useSweetParam.UseButton, UseSweet);
        AddClickHandler(useCakeParam.UseButton, UseCake);
    }

    protected override void OnAnimeStart()
    {
        balloonCandy?.Hide();
        balloonIce?.Hide();
        balloonSweet?.Hide();
        balloonCake?.Hide();
    }

    /// <summary>Every animation of this screen ends here, the opening among them.</summary>
    protected override void OnAnimeEnd()
    {
        if (!IsClear(Flag.OpeningSeen)) SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        bool a = Used(useCandyParam), b = Used(useIceParam), c = Used(useDonutsParam), d = Used(useSweetParam), f = Used(useCakeParam);
        Paint(f ? fSprite : d ? eSprite : c ? dSprite : b ? cSprite : a ? bSprite : aSprite);
        ShowWhile(!a, useCandyParam.UseButton?.Object, balloonCandy);
        ShowWhile(a && !b, useIceParam.UseButton?.Object, balloonIce, zoomLantern);
        ShowWhile(b && !c, useDonutsParam.UseButton?.Object);
        ShowWhile(c && !d, useSweetParam.UseButton?.Object, balloonSweet);
        ShowWhile(d && !f, useCakeParam.UseButton?.Object, balloonCake, zoomScar);
        ShowWhile(f, zoomLogic);
    }

    private void UseCandy(EventButton button) => ClickUseButton(useCandyParam, button);

    private void UseIce(EventButton button) => ClickUseButton(useIceParam, button);

    /// <summary>The donuts also take the rubbed-out note off the player's hands; they bring nothing back.</summary>
    private void UseDonuts(EventButton button)
    {
        if (!UsedItem(useDonutsParam)) return;
        Play(button);
        RemoveItem(Item.ErasedNote);
        Animate(useDonutsParam.AnimeParams);
    }

    private void UseSweet(EventButton button) => ClickUseButton(useSweetParam, button);

    private void UseCake(EventButton button) => ClickUseButton(useCakeParam, button);

    private static void ShowWhile(bool shown, params SceneObject?[] objects)
    {
        foreach (var shownObject in objects) shownObject?.SetShown(shown);
    }
}
