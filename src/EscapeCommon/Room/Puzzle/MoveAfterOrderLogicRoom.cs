/*
 * Collects key presses in inputs and compares them with answers when the answer button is tapped.
 * Each press repaints the lamps, which tell how many keys were pressed but not whether they are
 * right. A right entry sets logicFlag and animates towards destinationRoom; a wrong one is refused
 * and cleared. OnShown and OnHidden leave inputs alone, so a half-made entry survives leaving the
 * room.
 */
namespace EscapeCommon;

/// <summary>The order puzzle: keys pressed in a secret order. The entry lasts as long as the scene.</summary>
public class MoveAfterOrderLogicRoom : BaseRoom
{
    public required LogicFlags logicFlag;
    public PictureName defaultImageName;
    public required Image[] circleImages;

    // Dim against bright, so that the lamps read without telling red from green.
    public SKColor redCircleColor = Palette.Parse("red-darkest")!.Value;
    public SKColor greenCircleColor = Palette.Parse("lime-light")!.Value;

    public required OrderLogicButton[] orderButtons;
    public EventButton? orderAnswerButton;
    public required OrderButtonTypes[] answers;
    public AnimeParam? correctAnimeParams;
    public required SceneObject inputUI;
    public required Room destinationRoom;
    public ItemTypes[] needUsedItems = [];
    public LogicFlags[] needClearLogics = [];

    /// <summary>The keys pressed so far.</summary>
    protected OrderButtonTypes[] inputs = [];

    protected int index => inputs.Length;

    protected override void OnShown()
    {
        base.OnShown();
        // These events are taken off by hand in OnHidden, or a press would count twice on the
        // second visit.
        foreach (var key in orderButtons) key.Clicked += TapOrderButton;
        AddClickHandler(orderAnswerButton, TapOrderAnswerButton);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        foreach (var key in orderButtons) key.Clicked -= TapOrderButton;
    }

    protected override void UpdateScreen()
    {
        Paint(defaultImageName);
        inputUI.Show();
        if (IsClear(logicFlag)) return;
        for (var i = 0; i < circleImages.Length; i++) circleImages[i].Color = i < index ? greenCircleColor : redCircleColor;
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    protected virtual void Reset() => inputs = [];

    protected virtual void TapOrderButton(OrderButtonTypes type)
    {
        // A press on a full entry starts a new one: with four answers, the fifth key becomes the
        // first of the next entry.
        if (index >= answers.Length) Reset();
        inputs = [.. inputs, type];
        UpdateScreen();
    }

    protected virtual void TapOrderAnswerButton(EventButton eventButton)
    {
        // Length counts too, so a short entry fails, and unmet needs refuse even the right order.
        if (Used(needUsedItems) && IsClear(needClearLogics) && inputs.SequenceEqual(answers))
        {
            Play("correct");
            SetClear(logicFlag);
            Animate(correctAnimeParams, inputUI);
            return;
        }
        Refuse(this);
        Reset();
        UpdateScreen();
    }
}
