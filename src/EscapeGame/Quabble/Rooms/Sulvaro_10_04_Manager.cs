/*
 * Shows one picture of sprites, chosen by currentIndex: 0 is the wall with no flap up, and 1 to 5
 * are the flaps, numbered by their handlers. Each handler passes its number to tapButton, so
 * sprites needs at least six entries. The index starts at 0 on each visit.
 */
namespace EscapeGame.Quabble;

/// <summary>The wall of five flaps, of which only one is up at a time.</summary>
public sealed class Sulvaro_10_04_Manager : BaseRoom
{
    public required PictureName[] sprites;
    public required EventButton topLButton, topMButton, topRButton, btmLButton, btmRButton;

    private int currentIndex;

    protected override void OnShown()
    {
        currentIndex = 0;
        base.OnShown();
        AddClickHandler(topLButton, TapTopL);
        AddClickHandler(topMButton, TapTopM);
        AddClickHandler(topRButton, TapTopR);
        AddClickHandler(btmLButton, TapBtmL);
        AddClickHandler(btmRButton, TapBtmR);
    }

    protected override void UpdateScreen() => Paint(sprites[currentIndex]);

    private void TapTopL(EventButton button) => tapButton(1, button);

    private void TapTopM(EventButton button) => tapButton(2, button);

    private void TapTopR(EventButton button) => tapButton(3, button);

    private void TapBtmL(EventButton button) => tapButton(4, button);

    private void TapBtmR(EventButton button) => tapButton(5, button);

    private void tapButton(int index, EventButton button)
    {
        Play(button);
        // One index for the whole wall keeps two flaps from being up together. From 2, a tap on
        // topMButton gives 0, while one on topRButton gives 3.
        currentIndex = currentIndex == index ? 0 : index;
        UpdateScreen();
    }
}
