namespace EscapeGame.Drosk;

/// <summary>The flap over the cabinet's lock: it lifts from when its key is used until that lock is solved.</summary>
public sealed class Teluvar_03_04_01_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public EventButton? openButton;
    public AnimeParam? animeOpenList;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        AddClickHandler(openButton, Open);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        openButton?.SetShown(Used(Item.CabinetKey) && !IsClear(Flag.CabinetOpened));
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void Open(EventButton button) => Animate(button, animeOpenList);
}
