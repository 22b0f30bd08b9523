/*
 * The opening counts as seen when its animation ends, not when it starts; OnAnimeEnd sets the flag
 * and then repaints, which brings back the targets hidden by OnAnimeStart.
 */
namespace EscapeGame.Wemblic;

/// <summary>The farmyard, where the stage opens.</summary>
public sealed class Purnaze_01_Manager : LogicSingleRoom
{
    public required AnimeParam animeOpeningParamList;
    public required SceneObject inputUI;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParamList);

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        inputUI.Show();
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
