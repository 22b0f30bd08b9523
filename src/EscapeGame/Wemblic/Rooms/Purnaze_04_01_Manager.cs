/*
 * Taps on the door take one of two paths, depending on whether the key has been used. Before that
 * they lead to the keyhole's room; afterwards an animation plays and OnAnimeEnd moves on to
 * keyRoom. The ladder's flag separately chooses the picture and which of the two ladder targets is
 * shown.
 */
namespace EscapeGame.Wemblic;

/// <summary>The storehouse: its loft ladder, and a door that leads to its keyhole until the key is spent.</summary>
public sealed class Purnaze_04_01_Manager : BaseRoom
{
    public required LogicParam ladderParam;
    public required SceneObject ladderBeforeInputUI, ladderAfterInputUI, inputUI;
    public required UseParam useKeyParam;
    public required Room keyRoom, keyHoleRoom;
    public Room? destinationRoom;

    protected override void OnShown()
    {
        AddClickHandler(useKeyParam.UseButton, UseKey);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(ladderParam.SpriteName);
        inputUI.Show();
        ladderBeforeInputUI.SetShown(!IsClear(ladderParam.LogicFlag));
        ladderAfterInputUI.SetShown(IsClear(ladderParam.LogicFlag));
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    protected override void OnAnimeEnd()
    {
        // Without a destination the animation leads nowhere, and the repaint is needed to bring
        // back inputUI.
        if (destinationRoom is null) UpdateScreen();
        else MoveTo(destinationRoom);
    }

    private void UseKey(EventButton button)
    {
        if (!Used(useKeyParam.ItemType))
        {
            MoveTo(keyHoleRoom);
            return;
        }
        // Chosen before the animation starts, because OnAnimeEnd reads it.
        destinationRoom = keyRoom;
        Animate(button, useKeyParam.AnimeParams);
    }
}
