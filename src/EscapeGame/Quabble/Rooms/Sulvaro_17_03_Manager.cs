/*
 * Gives one button two meanings: the first tap is a talk, and a later tap with the slide selected
 * trades it for the ladder and leaves the room. Once the slide is used, the picture changes and
 * the paw prints' zoom area replaces the button.
 */
namespace EscapeGame.Quabble;

/// <summary>The beaver's kit, who is afraid to climb down: he trades his ladder for a slide, and leaves paw prints.</summary>
public sealed class Sulvaro_17_03_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public required LogicFlags talkFlag;
    public required ItemTypes slideType;
    public required EventButton eventButton;
    public required SceneObject balloon, zoomFootprintArea;
    public required AnimeParam talkAnimeList, moveAnimeList;
    public required Room destinationRoom;

    private bool moveAfterAnime;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(eventButton, DoAction);
    }

    protected override void UpdateScreen()
    {
        var gone = Used(slideType);
        Paint(gone ? afterSprite : beforeSprite);
        balloon.SetShown(IsClear(talkFlag) && !gone);
        eventButton.SetShown(!gone);
        zoomFootprintArea.SetShown(gone);
    }

    protected override void OnAnimeStart() => balloon.Hide();

    /// <summary>
    /// After a talk, the repaint brings back the balloon that OnAnimeStart hid.
    /// </summary>
    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void DoAction(EventButton button)
    {
        // Read before the next line sets the flag, so the first tap only talks, even with the
        // slide selected: the field is false then, and true at the second tap.
        moveAfterAnime = IsClear(talkFlag) && Selected == slideType;
        if (!IsClear(talkFlag)) SetClear(talkFlag);
        Play(button);
        if (moveAfterAnime)
        {
            RemoveItem(slideType);
            AddItem(Item.Ladder);
        }
        Animate(moveAfterAnime ? moveAnimeList : talkAnimeList);
    }
}
