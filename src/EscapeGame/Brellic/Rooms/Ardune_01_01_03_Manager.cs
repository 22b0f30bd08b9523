namespace EscapeGame.Brellic;

/// <summary>The stand's upper tiers. Only the dolls who can be helped now have a close-up.</summary>
public sealed class Ardune_01_01_03_Manager : BaseRoom
{
    public required PictureName[] sprites;
    public required SceneObject zoomGonin, zoomOhina, zoomUdaijin, zoomSadaijin;

    protected override void UpdateScreen()
    {
        Paint(sprites[Court.StandPicture]);
        zoomGonin.SetShown(Got(Item.Shell) && !Got(Item.PaperCut));
        zoomOhina.SetShown(Got(Item.Fan));
        zoomUdaijin.SetShown(!Got(Item.Arrow));
        zoomSadaijin.SetShown(!Got(Item.DoorPull));
    }
}
