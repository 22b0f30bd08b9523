/*
 * One button serves the whole meeting: the first tap sets talkFlag and brings up the balloons,
 * later taps hand over a selected acorn, and once both are used the carrying frames play and the
 * room changes. Each balloon follows its own acorn, so the order of giving does not matter.
 */
namespace EscapeGame.Quabble;

/// <summary>The squirrel, who asks for two acorns in any order and then hoists the basket.</summary>
public sealed class Sulvaro_13_01_Manager : BaseRoom
{
    public required ItemTypes[] acorns;
    public required LogicFlags talkFlag;
    public required EventButton eventButton;
    public required SceneObject balloon1, balloon2;
    public required Room destinationRoom;
    public required AnimeParam carryAnimeList;

    private bool moveAfterAnime;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(eventButton, DoAction);
    }

    protected override void UpdateScreen()
    {
        balloon1.SetShown(IsClear(talkFlag) && !Used(acorns[0]));
        balloon2.SetShown(IsClear(talkFlag) && !Used(acorns[1]));
    }

    protected override void OnAnimeStart()
    {
        balloon1.Hide();
        balloon2.Hide();
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void DoAction(EventButton button)
    {
        if (!IsClear(talkFlag))
        {
            Play(button);
            SetClear(talkFlag);
            UpdateScreen();
            return;
        }

        if (acorns.Contains(Selected))
        {
            Play(button);
            RemoveItem(Selected);
        }
        // Tested at each tap after the talk, even when nothing was handed over, so if both acorns
        // are already used a tap starts the carrying again.
        if (Used(acorns))
        {
            // Set before Animate, since OnAnimeEnd reads it to choose between moving on and
            // redrawing.
            moveAfterAnime = true;
            Animate(carryAnimeList);
        }
        else
        {
            UpdateScreen();
        }
    }
}
