namespace EscapeGame.Haskit;

/// <summary>The landing beach, where the stage opens. Once the duck has flown the player over, it leads on to the far isle.</summary>
public sealed class Pilvor_01_01_Manager : GetRoom
{
    public required AnimeParam animeOpeningParam;
    public required Room afterRoom;

    protected override void OnShown()
    {
        if (IsClear(Flag.OpeningSeen) && Used(Item.SilverCoin, Item.GoldCoin))
        {
            // The screen is left at once, so its get button is never listened to.
            MoveTo(afterRoom);
            return;
        }
        OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
