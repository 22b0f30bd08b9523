/*
 * Runs an exchange in two parts: UseStand takes the broken stand, then Talk takes the hammer and
 * the firewood in either order. The second of them brings the new stand and the building
 * animation. Which balloons and buttons show follows from the items used so far.
 */
namespace EscapeGame.Zintle;

/// <summary>The carpenter at her bench: given the broken stand, she asks for a hammer and wood, and builds a new one.</summary>
public sealed class Belquor_05_03_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required UseParam useStandParam;
    public required SceneObject balloonHammer, balloonWoods;
    public required EventButton talkButton;
    public required AnimeParam animeBuild;

    /// <summary>
    /// True only when both items have been used; one alone leaves the talk button up.
    /// </summary>
    private static bool HasBoth => Used(Item.Hammer, Item.Firewood);

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useStandParam.UseButton, UseStand);
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        var stood = Used(useStandParam);
        Paint(defaultSprite);
        useStandParam.UseButton?.SetShown(!stood);
        balloonHammer.SetShown(stood && !Used(Item.Hammer));
        balloonWoods.SetShown(stood && !Used(Item.Firewood));
        talkButton.SetShown(stood && !HasBoth);
    }

    protected override void OnAnimeStart()
    {
        balloonHammer.SetShown(false);
        balloonWoods.SetShown(false);
    }

    /// <summary>Takes the stand whenever it has been found, selected or not.</summary>
    private void UseStand(EventButton button)
    {
        // Without the stand in hand the tap does nothing, not even a sound.
        if (!Got(useStandParam.ItemType)) return;
        Play(button);
        RemoveItem(useStandParam.ItemType);
        Animate(useStandParam.AnimeParams);
    }

    private void Talk(EventButton button)
    {
        if (Selected is not (Item.Hammer or Item.Firewood)) return;
        Play("item");
        RemoveItem(Selected);
        // Tested after the removal, so that the item just given counts: with the hammer given
        // first the answer is false and only its balloon goes, and the firewood then makes it
        // true.
        if (HasBoth)
        {
            AddItem(Item.NewStand);
            Animate(animeBuild);
        }
        else UpdateScreen();
    }
}
