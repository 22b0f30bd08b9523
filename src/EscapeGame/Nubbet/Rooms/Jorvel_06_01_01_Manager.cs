/*
 * Lets a figure be placed at each of two book ends, whose progress is kept apart in two UseParam
 * records. Both click handlers lead to UseBookEnd, which differs only in the record and image it
 * is given. UpdateScreen shows each end's button and image only until its use is done.
 */
namespace EscapeGame.Nubbet;

/// <summary>Two book ends. Each takes a figure and animates its own picture, and the room is not repainted.</summary>
public sealed class Jorvel_06_01_01_Manager : BaseRoom
{
    public required UseParam useBookEnd1, useBookEnd2;
    public PictureName defaultSprite;
    public LogicParam[] logicParams = [];
    public required Image bookEnd1Image, bookEnd2Image;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useBookEnd1.UseButton, UseBookEnd1);
        AddClickHandler(useBookEnd2.UseButton, UseBookEnd2);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        ShowBookEnd(useBookEnd1, bookEnd1Image);
        ShowBookEnd(useBookEnd2, bookEnd2Image);
        logicParams.ShowAll();
    }

    private static void ShowBookEnd(UseParam use, Image image)
    {
        use.UseButton?.SetShown(!Used(use));
        image.SetShown(!Used(use));
    }

    private void UseBookEnd1(EventButton button) => UseBookEnd(useBookEnd1, bookEnd1Image, button);

    private void UseBookEnd2(EventButton button) => UseBookEnd(useBookEnd2, bookEnd2Image, button);

    private void UseBookEnd(UseParam use, Image image, EventButton button)
    {
        // With the wrong item selected the tap ends here, without a sound.
        if (!UsedItem(use)) return;
        Play(button);
        // The animation runs on the book end's own image. Calling UpdateScreen here would hide
        // that image as soon as its use counts.
        StartSequence(GameManager.Instance.DoAnime(image, use.AnimeParams));
    }
}
