/*
 * Moves the owl through four stages, asleep, awake, served with tea and holding the pen, each read
 * from the items used so far. Nothing here uses the cuckoo: this room only looks up whether that
 * has happened. The tea and pen go through ClickUseButton, and UpdateScreen offers each one only
 * in its own stage.
 */
namespace EscapeGame.Onsberk;

/// <summary>
/// The owl at the counter. Asleep it only dreams; woken by the cuckoo it asks for lemon tea, then for a pencil, and
/// writes the code down.
/// </summary>
public class Vordel_02_04_02_Manager : BaseRoom
{
    public PictureName no1Sprite, no2Sprite, no4Sprite, no5Sprite;
    public SceneObject? zoomBalloon;
    public EventButton? sleepAnimeButton;
    public required AnimeParam sleepAnimeParam;
    public SceneObject? balloon;
    public required UseParam useTeaParam;
    public SceneObject? eraserZoomButton;
    public required UseParam usePenParam;
    public SceneObject? balloonPen, hintZoomButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(sleepAnimeButton, Sleeping);
        AddClickHandler(useTeaParam.UseButton, UseTea);
        AddClickHandler(usePenParam.UseButton, UsePen);
    }

    protected virtual void Sleeping(EventButton eventButton) => Animate(eventButton, sleepAnimeParam);

    protected virtual void UseTea(EventButton eventButton) => ClickUseButton(useTeaParam, eventButton);

    protected virtual void UsePen(EventButton eventButton) => ClickUseButton(usePenParam, eventButton);

    /// <summary>
    /// Clears the balloons so they don't hang over the moving picture; UpdateScreen is what shows
    /// the right one again.
    /// </summary>
    protected override void OnAnimeStart()
    {
        balloon?.Hide();
        balloonPen?.Hide();
    }

    protected override void UpdateScreen()
    {
        var awake = Used(Item.Cuckoo);
        var tea = Used(useTeaParam);
        var pen = Used(usePenParam);
        // The latest stage is tested first, since earlier ones remain true: with tea given but no
        // pen, no4Sprite wins over no2Sprite.
        Paint(pen ? no5Sprite : tea ? no4Sprite : awake ? no2Sprite : no1Sprite);
        zoomBalloon?.SetShown(!awake);
        sleepAnimeButton?.SetShown(!awake);
        balloon?.SetShown(awake && !tea);
        useTeaParam.UseButton?.SetShown(awake && !tea);
        eraserZoomButton?.SetShown(tea);
        balloonPen?.SetShown(tea && !pen);
        usePenParam.UseButton?.SetShown(tea && !pen);
        hintZoomButton?.SetShown(pen);
    }
}
