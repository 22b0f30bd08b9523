/*
 * Works as a three-place lock in which each tap takes back, places or swaps a medal, then tests
 * the whole row. A medal is either in the bar or in a plate's flag, and onPlateClicked moves it
 * between them. The right row sets GateOpened and plays the opening before moving on.
 */
namespace EscapeGame.Plimbet;

/// <summary>The three sockets that open the garden gate. Each keeps the id of its medal in a flag.</summary>
public sealed class Gantrel06_01_01_03Manager : BaseRoom
{
    public PictureName defaultImage;
    public required EventButton leftButton, middleButton, rightButton;
    public required Image leftImage, middleImage, rightImage;
    public required PictureName[] leftSprites, middleSprites, rightSprites;
    public required Room destinationRoom;
    public required AnimeParam animeImages;

    /// <summary>
    /// Solved with milk on the left, egg in the middle and wheat on the right.
    /// </summary>
    private static bool IsSolved =>
        (Lying(Flag.LeftPlate), Lying(Flag.MiddlePlate), Lying(Flag.RightPlate)) is (Item.MilkMedal, Item.EggMedal, Item.WheatMedal);

    protected override void OnShown()
    {
        AddClickHandler(leftButton, onTopClicked);
        AddClickHandler(middleButton, onMiddleClicked);
        AddClickHandler(rightButton, onBottomClicked);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultImage);
        showEmblem(Lying(Flag.LeftPlate), leftImage, leftSprites);
        showEmblem(Lying(Flag.MiddlePlate), middleImage, middleSprites);
        showEmblem(Lying(Flag.RightPlate), rightImage, rightSprites);
        // Once the gate is open the sockets can't be tapped, so the medals stay in.
        foreach (var button in new[] { leftButton, middleButton, rightButton }) button.SetShown(!IsClear(Flag.GateOpened));
    }

    private static ItemTypes Lying(LogicFlags plate) => (ItemTypes)Status(plate);

    private static bool IsMedal(ItemTypes item) => item is Item.EggMedal or Item.MilkMedal or Item.WheatMedal;

    private static void showEmblem(ItemTypes item, Image image, PictureName[] sprites)
    {
        image.SetShown(IsMedal(item));
        // Each sprite array must follow the medals' order in Item: egg at 0, milk at 1, wheat at
        // 2.
        if (IsMedal(item)) image.Paint(sprites[item - Item.EggMedal]);
    }

    private void onTopClicked(EventButton button) => onPlateClicked(Flag.LeftPlate);

    private void onMiddleClicked(EventButton button) => onPlateClicked(Flag.MiddlePlate);

    private void onBottomClicked(EventButton button) => onPlateClicked(Flag.RightPlate);

    /// <summary>
    /// Empties the plate first, then fills it if a medal is selected. With egg on the plate and
    /// milk selected, egg returns to the bar and milk takes its place in one tap. An empty plate
    /// tapped with no medal selected does nothing and stays silent.
    /// </summary>
    private void onPlateClicked(LogicFlags plate)
    {
        var lying = Status(plate);
        if (lying > 0) AddItem((ItemTypes)lying);
        if (lying != 0) SetStatus(plate, 0);

        var selected = Selected;
        if (IsMedal(selected))
        {
            SetStatus(plate, (int)selected);
            RemoveItem(selected);
        }

        if (IsSolved)
        {
            Play("correct");
            // Set before the sequence, so the redraw below hides the buttons while it plays.
            SetClear(Flag.GateOpened);
            UpdateScreen();
            StartSequence(animeOpen());
        }
        else if (lying != 0 || IsMedal(selected))
        {
            Play("switch");
            UpdateScreen();
        }
    }

    private IEnumerable<Wait> animeOpen()
    {
        GameManager.Instance.HideUI();
        yield return Wait.Seconds(animeImages.Duration);
        // The medals are images of their own, apart from the animated picture, so they are hidden
        // before it starts.
        foreach (var image in new[] { leftImage, middleImage, rightImage }) image.SetShown(false);
        yield return Wait.For(GameManager.Instance.DoAnime(OwnImage, animeImages));
        MoveTo(destinationRoom);
    }
}
