/*
 * Plays the stage's opening and its ending through one animation routine. isOpening tells the two
 * apart: when the frames are done, OnAnimeEnd either records the opening as seen and repaints, or
 * finishes the stage. The flag is set before either animation starts.
 */
namespace EscapeGame.Drosk;

/// <summary>The teacher's chair: the stage opens here, and ends here when she is given the cure.</summary>
public sealed class Teluvar_01_01_Manager : BaseRoom
{
    /// <summary>
    /// Counted from zero, so the targets return once the fourteenth frame has had its time.
    /// </summary>
    private const int FrameBeforeTargetsReturn = 13;

    public PictureName defaultSprite;
    public required AnimeParam animeOpeningParamList, animeEndingParamList;
    public required SceneObject inputUI;
    public required EventButton usedButton;

    private bool isOpening;

    protected override void OnShown()
    {
        AddClickHandler(usedButton, UseItem);
        isOpening = !IsClear(Flag.OpeningSeen);
        OpenOrRepaint(Flag.OpeningSeen, animeOpeningParamList);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        inputUI.Show();
    }

    protected override IEnumerable<Wait> DoAnimation(AnimeParam? animeList, SceneObject? ignored)
    {
        // The start and end hooks run even without frames, so a missing animation still sets the
        // flag or finishes the stage.
        OnAnimeStart();
        if (animeList?.Exists() == true)
        {
            GameManager.Instance.HideUI();
            // Taken once before the loop, since the loop replaces OwnImage.Picture.
            var before = OwnImage.Picture?.Facts;
            for (var frame = 0; frame < animeList.SpriteNames.Length; frame++)
            {
                SoundManager.Play(animeList.SoundOf(frame));
                OwnImage.Picture = AssetManager.Instance.GetSprite(animeList.SpriteNames[frame], before);
                yield return Wait.Seconds(animeList.DurationOf(frame));
                // Only the opening gives the targets back early; an opening of 13 frames or fewer
                // gets them from UpdateScreen.
                if (isOpening && frame >= FrameBeforeTargetsReturn) inputUI.Show();
            }
            GameManager.Instance.ShowUI();
        }
        OnAnimeEnd();
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    protected override void OnAnimeEnd()
    {
        if (isOpening)
        {
            SetClear(Flag.OpeningSeen);
            UpdateScreen();
        }
        else
        {
            FinishStage();
        }
    }

    private void UseItem(EventButton button)
    {
        if (Selected != Item.Cure) return;
        isOpening = false;
        Animate(button, animeEndingParamList);
    }
}
