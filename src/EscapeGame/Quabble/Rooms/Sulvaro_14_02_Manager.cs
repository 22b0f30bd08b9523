/*
 * Leads the player through a fixed order: solve the lock, open the door, talk to the owl, give her
 * the leaf, move on. Two progress flags and the leaf's use hold what lasts, while isOpen and
 * animeAfterMove are set afresh at each showing. The door's and the leaf's animations both end in
 * OnAnimeEnd, so each handler sets animeAfterMove first to choose between a repaint and the move.
 */
namespace EscapeGame.Quabble;

/// <summary>The owl's locked door, and the owl behind it, who takes the leaf and shows the way on.</summary>
public sealed class Sulvaro_14_02_Manager : BaseRoom
{
    public required LogicFlags logicFlag, talkFlag;
    public PictureName closeSprite, openSprite;
    public required SceneObject zoomLogicArea, balloon;
    public required EventButton openButton, talkButton;
    public required AnimeParam openDoorAnime;
    public required UseParam useParamLeaf;
    public required Room destinationRoom;

    private bool isOpen, animeAfterMove;

    protected override void OnShown()
    {
        animeAfterMove = false;
        // Set before the base call, so that any repaint made there already knows the door's state.
        // Only a return from Room14_02_01 with the lock solved finds the door open; by another way
        // in, it must be tapped.
        isOpen = IsClear(logicFlag) && CameFrom("Room14_02_01");
        base.OnShown();
        AddClickHandler(openButton, OpenDoor);
        AddClickHandler(talkButton, Talk);
        AddClickHandler(useParamLeaf.UseButton, UseLeaf);
    }

    protected override void UpdateScreen()
    {
        var given = Used(useParamLeaf.ItemType);
        var waiting = isOpen && IsClear(talkFlag) && !given;
        Paint(isOpen ? openSprite : closeSprite);
        openButton.SetShown(IsClear(logicFlag) && !isOpen && !given);
        zoomLogicArea.SetShown(!IsClear(logicFlag));
        talkButton.SetShown(isOpen && !IsClear(talkFlag));
        balloon.SetShown(waiting);
        useParamLeaf.UseButton?.SetShown(waiting);
    }

    protected override void OnAnimeStart() => balloon.Hide();

    protected override void OnAnimeEnd()
    {
        if (animeAfterMove) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void OpenDoor(EventButton button)
    {
        (isOpen, animeAfterMove) = (true, false);
        Animate(button, openDoorAnime);
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(talkFlag);
        UpdateScreen();
    }

    private void UseLeaf(EventButton button)
    {
        (isOpen, animeAfterMove) = (false, true);
        ClickUseButton(useParamLeaf, button);
    }
}
