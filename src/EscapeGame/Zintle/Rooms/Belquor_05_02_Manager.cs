/*
 * Sorts taps on the goose by the selected item: the one useParam asks for is used through
 * ClickUseButton, and any other selection only plays animeTalk. Once the bread is used, the
 * goose's button gives way to the toolbox zoom.
 */
namespace EscapeGame.Zintle;

/// <summary>The goose sitting on the toolbox, who honks at anything but bread.</summary>
public sealed class Belquor_05_02_Manager : BaseRoom
{
    public required UseParam useParam;
    public required AnimeParam animeTalk;
    public required SceneObject zoomToolboxButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParam.UseButton, UseItem);
    }

    protected override void UpdateScreen()
    {
        var fed = Used(Item.Bread);
        Paint(fed ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        useParam.UseButton?.SetShown(!fed);
        zoomToolboxButton.SetShown(fed);
    }

    private void UseItem(EventButton button)
    {
        if (Selected == useParam.ItemType)
        {
            ClickUseButton(useParam, button);
            return;
        }
        Play("item");
        Animate(animeTalk);
    }
}
