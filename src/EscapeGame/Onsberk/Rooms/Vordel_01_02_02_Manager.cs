namespace EscapeGame.Onsberk;

/// <summary>
/// The bear at the tea counter: once asked, he takes the sugar and sweetens his cups, which he shows again at a tap
/// until the lock they belong to is open; then he fills the empty cup with tea.
/// </summary>
public class Vordel_01_02_02_Manager : UseAfterTalkManager
{
    public required EventButton inputSugerButton;
    public required AnimeParam animeInputAnimeList;
    public required UseParam useTeacupParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(inputSugerButton, inputSuger);
        AddClickHandler(useTeacupParam.UseButton, useTeacup);
    }

    /// <summary>The use always plays the sweetening, whatever animation its record came with.</summary>
    protected override void UseItem(EventButton eventButton)
    {
        useParam.AnimeParams = animeInputAnimeList;
        ClickUseButton(useParam, eventButton);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        inputSugerButton.SetShown(Used(useParam) && !IsClear(Flag.DollCabinetLowerOpened));
        useTeacupParam.UseButton!.SetShown(Got(useTeacupParam.ItemType) && !Used(useTeacupParam));
    }

    protected virtual void inputSuger(EventButton eventButton) => Animate(eventButton, animeInputAnimeList);

    protected virtual void useTeacup(EventButton eventButton) => ClickUseButton(useTeacupParam, eventButton);
}
