/*
 * Two presents share one routine, called with the parameters swapped, so neither order is special.
 * The first one used leads to a repaint and the second to the animation. The pictures come from
 * present1Param, and zoomButton appears when both are in.
 */
namespace EscapeGame.Wemblic;

/// <summary>The shrine, which takes two presents in either order and then shows its lock.</summary>
public sealed class Purnaze_04_03_01_Manager : BaseRoom
{
    public required SceneObject inputUI, present1Image, present2Image, zoomButton;
    public required UseParam present1Param, present2Param;
    public AnimeParam? AnimeParams;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(present1Param.UseButton, UsePresent1);
        AddClickHandler(present2Param.UseButton, UsePresent2);
    }

    protected override void UpdateScreen()
    {
        var (first, second) = (Used(present1Param.ItemType), Used(present2Param.ItemType));
        Paint(first && second ? present1Param.AfterSpriteName : present1Param.BeforeSpriteName);
        // A present has its own image just while it lies there alone; with both in, the after
        // picture replaces the two images.
        present1Image.SetShown(first && !second);
        present2Image.SetShown(second && !first);
        inputUI.Show();
        zoomButton.SetShown(first && second);
        present1Param.UseButton?.SetShown(!first);
        present2Param.UseButton?.SetShown(!second);
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    private void UsePresent1(EventButton button) => UsePresent(present1Param, present2Param, button);

    private void UsePresent2(EventButton button) => UsePresent(present2Param, present1Param, button);

    private void UsePresent(UseParam present, UseParam other, EventButton button)
    {
        // When UsedItem gives false the tap ends here, without sound, gift or repaint.
        if (!UsedItem(present)) return;
        Play(button);
        if (present.ItemGotAfterUsed != ItemTypes.None) AddItem(present.ItemGotAfterUsed);
        // If present 2 went in first, it found present 1 unused and repainted; present 1 then
        // finds present 2 used and starts the animation.
        if (Used(other.ItemType)) Animate(AnimeParams);
        else UpdateScreen();
    }
}
