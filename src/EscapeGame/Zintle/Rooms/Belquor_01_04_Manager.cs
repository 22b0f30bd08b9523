/*
 * Leads the rabbit from talk to carrot to milk. The talk and the churn are flags, the two feedings
 * are uses, and UpdateScreen combines the four into one picture and a set of targets. The optional
 * targets may be absent, and then their steps are skipped.
 */
namespace EscapeGame.Zintle;

/// <summary>The little rabbit on the hay bale, who first wants a carrot and then milk.</summary>
public sealed class Belquor_01_04_Manager : BaseRoom
{
    public EventButton? talk1Button;
    public required LogicFlags talk1Flag;
    public SceneObject? carrotBalloon;
    public required UseParam useCarrotParam;
    public SceneObject? milkBalloon;
    public required UseParam useMilkParam;
    public SceneObject? zoomCarrotButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talk1Button, Talk1);
        AddClickHandler(useCarrotParam.UseButton, UseCarrot);
        AddClickHandler(useMilkParam.UseButton, UseMilk);
    }

    protected override void UpdateScreen()
    {
        var talked = IsClear(talk1Flag);
        var fed = Used(useCarrotParam);
        var drunk = Used(useMilkParam);
        Paint(UsesInOrder.Picture(useCarrotParam, useMilkParam));
        talk1Button?.SetShown(!talked);
        useCarrotParam.UseButton?.SetShown(talked && !fed);
        carrotBalloon?.SetShown(talked && !fed);
        // The milk button and the carrot zoom change places on ChurnOpened: with the carrot eaten,
        // the zoom shows until the churn is open and the milk button from then on.
        useMilkParam.UseButton?.SetShown(IsClear(Flag.ChurnOpened) && !drunk);
        milkBalloon?.SetShown(fed && !drunk);
        zoomCarrotButton?.SetShown(fed && !IsClear(Flag.ChurnOpened));
    }

    protected override void OnAnimeStart()
    {
        // Both balloons are hidden whichever feeding is animated; UpdateScreen decides again which
        // one returns.
        carrotBalloon?.SetShown(false);
        milkBalloon?.SetShown(false);
    }

    private void Talk1(EventButton button)
    {
        Play(button);
        SetClear(talk1Flag);
        // Talking starts no animation, so the carrot's balloon and button would not appear without
        // this repaint.
        UpdateScreen();
    }

    private void UseCarrot(EventButton button) => ClickUseButton(useCarrotParam, button);

    private void UseMilk(EventButton button) => ClickUseButton(useMilkParam, button);
}
