/*
 * Leads the hedgehog through letter, apple and departure, each stage read from what has been used
 * or got. The letter's button stays until the letter is used, the balloon and the apple's button
 * then show until the apple is used, and the get button waits for the rope. The handlers leave the
 * work to the shared click methods.
 */
namespace EscapeGame.Quabble;

/// <summary>The hedgehog, who takes her letter, then an apple, and comes along once the rope is tied.</summary>
public sealed class Sulvaro_10_06_Manager : BaseRoom
{
    public required UseParam useParamLetter, useParamApple;
    public required GetParam getParamAnimal;
    public required SceneObject balloon;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParamLetter.UseButton, UseLetter);
        AddClickHandler(useParamApple.UseButton, UseApple);
        AddClickHandler(getParamAnimal.GetButton, GetAnimal);
    }

    protected override void UpdateScreen()
    {
        var hungry = Used(useParamLetter) && !Used(useParamApple);
        // The latest stage is tested first, because earlier uses stay true: with letter and apple
        // both used, the apple's picture must win.
        Paint(Got(getParamAnimal) ? getParamAnimal.AfterSpriteName : Used(useParamApple) ? useParamApple.AfterSpriteName : useParamLetter.SpriteName);
        balloon.SetShown(hungry);
        useParamLetter.UseButton?.SetShown(!Used(useParamLetter));
        useParamApple.UseButton?.SetShown(hungry);
        getParamAnimal.GetButton?.SetShown(Used(Item.Rope) && !Got(getParamAnimal));
    }

    protected override void OnAnimeStart() => balloon.Hide();

    private void UseLetter(EventButton button) => ClickUseButton(useParamLetter, button);

    private void UseApple(EventButton button) => ClickUseButton(useParamApple, button);

    private void GetAnimal(EventButton button) => ClickGetButton(getParamAnimal, button);
}
