/*
 * Takes the mole through a talk, the rope and then three friends, with a balloon for each thing
 * still wanted. Progress is kept in the talk flag and the used items, so each repaint can work out
 * the whole screen from them. Both the rope's and the last pull's animations end in OnAnimeEnd,
 * where moveAfterAnime tells them apart.
 */
namespace EscapeGame.Quabble;

/// <summary>The mole, who asks for a rope and then for three friends, in any order, to pull on it.</summary>
public sealed class Sulvaro_18_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required LogicFlags talkFlag;
    public required EventButton talkButton;
    public required SceneObject balloon1, balloon2, balloon3, balloon4;
    public required UseParam useParamRope, useParamAnimals;
    public required Room destinationRoom;

    private bool moveAfterAnime;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(useParamRope.UseButton, UseRope);
        AddClickHandler(useParamAnimals.UseButton, UseAnimals);
    }

    protected override void UpdateScreen()
    {
        var (asked, tied) = (IsClear(talkFlag), Used(useParamRope.ItemType));
        Paint(defaultSprite);
        talkButton.SetShown(!asked);
        balloon1.SetShown(asked && !tied);
        balloon2.SetShown(asked && tied && !Used(Item.Hedgehog));
        balloon3.SetShown(asked && tied && !Used(Item.Frog));
        balloon4.SetShown(asked && tied && !Used(Item.Kit));
        useParamRope.UseButton?.SetShown(asked && !tied);
        useParamAnimals.UseButton?.SetShown(asked && tied);
    }

    protected override void OnAnimeStart()
    {
        // Hides all four without asking which are up; the repaint after the rope's animation shows
        // again those still due.
        foreach (var balloon in new[] { balloon1, balloon2, balloon3, balloon4 }) balloon.Hide();
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(talkFlag);
        UpdateScreen();
    }

    private void UseRope(EventButton button)
    {
        // Must be false here, or the end of the rope's animation would leave the room instead of
        // repainting it with the friends' balloons.
        moveAfterAnime = false;
        ClickUseButton(useParamRope, button);
    }

    private void UseAnimals(EventButton button)
    {
        // Another item selected is neither played nor removed, and falls through to the check
        // below.
        if (Selected is Item.Hedgehog or Item.Frog or Item.Kit)
        {
            Play(button);
            RemoveItem(Selected);
        }
        // Comes after the removal so that it counts the friend just given: with the hedgehog and
        // the frog used, giving the kit makes it true and starts the last animation. After only
        // one or two, the repaint drops that friend's balloon.
        if (Used(Item.Hedgehog, Item.Frog, Item.Kit))
        {
            moveAfterAnime = true;
            Animate(useParamAnimals.AnimeParams);
        }
        else
        {
            UpdateScreen();
        }
    }
}
