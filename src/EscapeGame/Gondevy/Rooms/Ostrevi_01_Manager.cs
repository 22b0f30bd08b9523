/*
 * Hands the opening animation and its flag to OpenOrRepaint, hides the input while an animation
 * runs, and settles on the still picture afterwards.
 */
namespace EscapeGame.Gondevy;

/// <summary>The quay, where the stage opens with the little otter drifting away.</summary>
public sealed class Ostrevi_01_Manager : BaseRoom
{
    public required AnimeParam animeOpeningParam;
    public PictureName defaultSprite;
    public required SceneObject inputUI;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected override void OnAnimeStart() => inputUI.Hide();

    protected override void OnAnimeEnd()
    {
        inputUI.Show();
        // Set only here, so an opening that is broken off does not count as seen.
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
