/*
 * Extends a sorting puzzle with an item to collect once logicFlag is set. Until then the base
 * class draws the screen; afterwards this class paints its own picture and turns sorting off.
 */
namespace EscapeGame.Gondevy;

/// <summary>The lantern stand: with its three lanterns in order, it opens on something to take.</summary>
public class Ostrevi_08_01_01_Manager : SortRoom
{
    public required SceneObject inputUI;
    public required GetParam getParam;

    protected override void OnShown()
    {
        AddClickHandler(getParam.GetButton, GetItem);
        base.OnShown();
    }

    protected override void UpdateScreen()
    {
        if (IsClear(logicFlag))
        {
            Paint(getParam.SpriteName);
            DisableSort();
        }
        else
        {
            base.UpdateScreen();
        }
        // Shown only between solving the puzzle and taking the item.
        getParam.GetButton?.SetShown(IsClear(logicFlag) && !Got(getParam));
        inputUI.Show();
    }

    protected override void OnAnimeStart()
    {
        inputUI.Hide();
        // Sorting stops during an animation, and UpdateScreen turns it off again if the puzzle is
        // solved.
        DisableSort();
    }

    protected virtual void GetItem(EventButton button)
    {
        Play(button);
        AddItem(getParam.ItemType);
        UpdateScreen();
    }
}
