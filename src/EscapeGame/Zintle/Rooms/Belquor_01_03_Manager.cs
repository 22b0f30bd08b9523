namespace EscapeGame.Zintle;

/// <summary>The barn's back door, out to the yard; through its window the doll in the snow shows until it is picked up.</summary>
public sealed class Belquor_01_03_Manager : MoveAfterAnimeRoom
{
    public required SceneObject dollImage;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        dollImage.SetShown(!Got(Item.MoonDoll));
    }
}
