/*
 * Adds a talk and a pick-up to the base room's use of one item. The talk sets its flag, which
 * swaps the talk button for the balloon and the use button, and these go once the item is used.
 * The get button depends on the rope's use instead, and goes once the animal is taken.
 */
namespace EscapeGame.Quabble;

/// <summary>The frog, who asks for juice, and comes along once the rope is tied.</summary>
public sealed class Sulvaro_15_01_Manager : UseRoom
{
    public required EventButton talkButton;
    public required LogicFlags talkFlag;
    public required SceneObject balloon;
    public required GetParam getParamAnimal;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
        AddClickHandler(getParamAnimal.GetButton, GetAnimal);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var waiting = IsClear(talkFlag) && !Used(useParam);
        // Painted after the base call, so that this picture replaces any that the base room has
        // painted.
        if (Got(getParamAnimal)) Paint(getParamAnimal.AfterSpriteName);
        talkButton.SetShown(!IsClear(talkFlag));
        balloon.SetShown(waiting);
        useParam.UseButton?.SetShown(waiting);
        getParamAnimal.GetButton?.SetShown(Used(Item.Rope) && !Got(getParamAnimal));
    }

    protected override void OnAnimeStart() => balloon.Hide();

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(talkFlag);
        UpdateScreen();
    }

    private void GetAnimal(EventButton button) => ClickGetButton(getParamAnimal, button);
}
