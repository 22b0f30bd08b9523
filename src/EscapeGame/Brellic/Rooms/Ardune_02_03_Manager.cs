/*
 * Having got the shell is what counts as the musicians having left: it switches the picture, hides
 * beforeUI and shows the open button. A tap on that button runs the animation, whose end moves to
 * the destination room.
 */
namespace EscapeGame.Brellic;

/// <summary>The long trunk, which opens once the musicians have got off it.</summary>
public sealed class Ardune_02_03_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public required SceneObject beforeUI;
    public required EventButton openButton;
    public required AnimeParam openAnimeList;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        var vacated = Got(Item.Shell);
        Paint(vacated ? afterSprite : beforeSprite);
        beforeUI.SetShown(!vacated);
        openButton.SetShown(vacated);
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void Open(EventButton button) => Animate(button, openAnimeList);
}
