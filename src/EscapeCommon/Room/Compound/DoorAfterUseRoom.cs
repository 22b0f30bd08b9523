namespace EscapeCommon;

/// <summary>A door that an item opens. Put its open button in the use's <c>AfterUI</c>: nothing here hides it.</summary>
public class DoorAfterUseRoom : UseRoom
{
    public required EventButton openButton;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    protected virtual void Open(EventButton eventButton) => Animate(eventButton, useParam.AnimeParams);
}
