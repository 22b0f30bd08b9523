namespace EscapeCommon;

/// <summary>A lock that plays an animation when solved, then moves to another screen.</summary>
public class MoveAfterLogicRoom : LogicBaseRoom
{
    public PictureName logicSpriteName;
    public SceneObject? inputUI;
    public required Room destinationRoom;
    public AnimeParam? animeParam;

    protected override void UpdateScreen()
    {
        Paint(logicSpriteName);
        inputUI?.Show();
    }

    protected override void Correct() => Animate(animeParam, inputUI);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);
}
