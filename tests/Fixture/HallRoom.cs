namespace Fixture;

/// <summary>The first screen: the opening, and a stick on the floor.</summary>
public sealed class HallRoom : GetRoom
{
    public required AnimeParam animeOpeningParam;

    protected override void OnShown()
    {
        OpenOrRepaint(Flag.Opening, animeOpeningParam);
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.Opening);
        UpdateScreen();
    }
}
