namespace EscapeGame.Onsberk;

/// <summary>The clockwork doll's switch: with both gears in place the doll performs, without them it only shudders.</summary>
public class Vordel_01_01_01_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton switchButton;
    public required AnimeParam okAnimeList, ngAnimeList;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(switchButton, pushSwitch);
    }

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected virtual void pushSwitch(EventButton eventButton) =>
        Animate(eventButton, Used(Item.BigGear, Item.SmallGear) ? okAnimeList : ngAnimeList);
}
