/*
 * Plays in two steps: a talk that takes the doll's key away and sends the mouse running, then a
 * pick-up of what is left. The MouseRan flag divides them, so the talk button and the get button
 * are never both shown.
 */
namespace EscapeGame.Ruvanel;

/// <summary>Inside the doll's house: the mouse snatches its key back and runs, leaving what it sat on.</summary>
public class Tessiq_01_04_01_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public EventButton? talkButton;
    public required AnimeParam animeRun;
    public required GetParam getParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        var talked = IsClear(Flag.MouseRan);
        var taken = Got(getParam);
        // Taken is tested first, because the flag stays set after the pick-up and would otherwise
        // keep the item in the picture.
        Paint(taken ? getParam.AfterSpriteName : talked ? getParam.BeforeSpriteName : defaultSprite);
        talkButton?.SetShown(!talked);
        getParam.GetButton?.SetShown(talked && !taken);
    }

    protected virtual void Talk(EventButton button)
    {
        Play(button);
        // The key and the flag are settled before the animation, so a repaint after it already
        // finds the mouse gone.
        RemoveItem(Item.DollKey);
        SetClear(Flag.MouseRan);
        Animate(animeRun);
    }

    protected virtual void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
