namespace EscapeCommon;

/// <summary>A screen that repeats an animation for as long as it is shown.</summary>
public class AnimeRoomManager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeList;

    protected override void OnShown()
    {
        Paint(defaultSprite);
        StartSequence(animeEndless());
    }

    protected override void UpdateScreen() { }

    protected virtual IEnumerable<Wait> animeEndless() => Loop(() => animeList);
}
