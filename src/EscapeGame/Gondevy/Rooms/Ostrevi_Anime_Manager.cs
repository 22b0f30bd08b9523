namespace EscapeGame.Gondevy;

/// <summary>A screen that plays its animation at every showing, until something else sets its flag.</summary>
public sealed class Ostrevi_Anime_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeParam;
    public required SceneObject inputUI;
    public required LogicFlags endFlag;

    protected override void OnShown() => OpenOrRepaint(endFlag, animeParam);

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        inputUI.Show();
    }

    protected override void OnAnimeStart() => inputUI.Hide();
}
