namespace EscapeGame.Gondevy;

/// <summary>The gate in the island's fence. Its target must also be the record's <c>AfterUI</c>, or it opens only once.</summary>
public class Ostrevi_20_01_Manager : LogicSingleRoom
{
    public required EventButton openButton;
    public required AnimeParam animeParam;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        AddClickHandler(openButton, OpenFence);
        UpdateScreen();
    }

    protected override void OnAnimeStart() => openButton.SetShown(false);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    protected virtual void OpenFence(EventButton button) => Animate(button, animeParam);
}
