/*
 * Both ways up end in ladderRoom: the first tap goes through the animation and OnAnimeEnd, later
 * ones move at once.
 */
namespace EscapeGame.Wemblic;

/// <summary>The loft ladder, whose climb is shown only the first time.</summary>
public sealed class Purnaze_04_01_01_03_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton ladderButton;
    public AnimeParam? ladderAnimeList;
    public required Room ladderRoom;

    protected override void OnShown()
    {
        AddClickHandler(ladderButton, TapLadder);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        ladderButton.SetShown(true);
    }

    protected override void OnAnimeStart() => ladderButton.SetShown(false);

    protected override void OnAnimeEnd() => MoveTo(ladderRoom);

    private void TapLadder(EventButton button)
    {
        Play(button);
        if (IsClear(Flag.LoftClimbed))
        {
            // No animation runs on this path, so OnAnimeEnd won't make the move and it has to be
            // made here.
            MoveTo(ladderRoom);
            return;
        }
        // Set after the test above; set before it, even the first climb would skip the animation.
        SetClear(Flag.LoftClimbed);
        Animate(ladderAnimeList);
    }
}
