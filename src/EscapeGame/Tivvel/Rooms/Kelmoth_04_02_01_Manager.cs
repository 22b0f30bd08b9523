/*
 * Wires three buttons: one places the doll, one replays the signal and one takes the key. Placing
 * the doll unlocks the other two, and UpdateScreen works this out from the use and item records.
 */
namespace EscapeGame.Tivvel;

/// <summary>The toy lighthouse. With its sailor doll in place it gives up a key, and he signals at every press.</summary>
public sealed class Kelmoth_04_02_01_Manager : BaseRoom
{
    public required UseParam useDollParam;
    public required EventButton animeButton;
    public required AnimeParam AnimeParams;
    public required GetParam getKeyParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useDollParam.UseButton, UseDoll);
        AddClickHandler(animeButton, StartAnime);
        AddClickHandler(getKeyParam.GetButton, GetKey);
    }

    protected override void UpdateScreen()
    {
        var placed = Used(useDollParam);
        // Either record is enough to leave the doll-less picture behind.
        Paint(placed || Got(getKeyParam) ? getKeyParam.SpriteName : useDollParam.BeforeSpriteName);
        useDollParam.UseButton?.SetShown(!placed);
        animeButton.SetShown(placed);
        // Shown beside animeButton until the key is taken; after that the signal can still be
        // replayed.
        getKeyParam.GetButton?.SetShown(placed && !Got(getKeyParam));
    }

    private void UseDoll(EventButton button) => ClickUseButton(useDollParam, button);

    private void StartAnime(EventButton button) => Animate(button, AnimeParams);

    private void GetKey(EventButton button) => ClickGetButton(getKeyParam, button);
}
