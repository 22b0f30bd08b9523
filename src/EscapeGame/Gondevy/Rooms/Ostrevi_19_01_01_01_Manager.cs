/*
 * Answers a click on the beaver in one of three ways: refusal, first payment, or a ride already
 * paid for. TalkToBeaver records in correct whether the supper is complete and starts an
 * animation; OnAnimeEnd then moves to destinationRoom or repaints. The balloon shows after a
 * refusal and goes for good once he is paid.
 */
namespace EscapeGame.Gondevy;

/// <summary>The beaver, who wants his whole supper at once and from then on ferries the player at a tap.</summary>
public class Ostrevi_19_01_01_01_Manager : BaseRoom
{
    private static readonly ItemTypes[] Supper = [Item.Apple, Item.Bread, Item.Fish];

    public required GetParam getParam;
    public required EventButton beaverButton;
    public required SceneObject zoomButton, balloonButton;
    public required AnimeParam incorrectParam, correctParam, correctSecondParam, correctMumParam;
    public required Room destinationRoom;
    private bool correct;

    /// <summary>
    /// One item stands for all three, because they are removed in the same loop.
    /// </summary>
    private static bool IsPaid => Used(Item.Apple);

    protected override void OnShown()
    {
        AddClickHandler(beaverButton, TalkToBeaver);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(getParam.SpriteName);
        beaverButton.SetShown(true);
        zoomButton.Show();
        balloonButton.SetShown(IsClear(Flag.BeaverAsked) && !IsPaid);
    }

    protected override void OnAnimeStart()
    {
        beaverButton.SetShown(false);
        zoomButton.Hide();
        balloonButton.Hide();
    }

    protected override void OnAnimeEnd()
    {
        if (correct) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    protected virtual void TalkToBeaver(EventButton button)
    {
        // Has to stay true for items already handed over, since the paid branch is only reached
        // through it.
        correct = Got(Supper);
        if (!correct)
        {
            SetClear(Flag.BeaverAsked);
            Animate(button, incorrectParam);
        }
        else if (IsPaid)
        {
            // Nothing is taken on later rides; ChildFound only chooses the animation.
            Animate(IsClear(Flag.ChildFound) ? correctMumParam : correctSecondParam);
        }
        else
        {
            Play(button);
            foreach (var item in Supper) RemoveItem(item);
            Animate(correctParam);
        }
    }
}
