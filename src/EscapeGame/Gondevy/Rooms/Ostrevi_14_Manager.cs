/*
 * Lights the room when the lamp is used, and keeps the rest of it out of reach until then.
 * UpdateScreen finds the picture first and derives from it whether the room is dark.
 */
namespace EscapeGame.Gondevy;

/// <summary>Inside the mill, where nothing can be reached until a lamp hangs on the hook.</summary>
public sealed class Ostrevi_14_Manager : BaseRoom
{
    public required UseParam usedLightParam;
    public required LogicParam flagParam;
    public required UseParam usedLeverParam;
    public required SceneObject afterArea;

    protected override void OnShown()
    {
        AddClickHandler(usedLightParam.UseButton, UsedLight);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // The last step wins: a used lever hides the state of the flag and of the lamp.
        var picture = Used(usedLeverParam.ItemType) ? usedLeverParam.AfterSpriteName
            : IsClear(flagParam.LogicFlag) ? flagParam.AfterSpriteName
            : Used(usedLightParam.ItemType) ? usedLightParam.AfterSpriteName : usedLightParam.BeforeSpriteName;
        // Compares pictures, so no later state may share the lamp's before picture, or the room
        // would count as dark again.
        var dark = picture == usedLightParam.BeforeSpriteName;
        Paint(picture);
        usedLightParam.UseButton?.SetShown(dark);
        afterArea.SetShown(!dark);
    }

    private void UsedLight(EventButton button)
    {
        // When the use does not go through, no sound plays and nothing changes.
        if (!UsedItem(usedLightParam)) return;
        Play(button);
        if (usedLightParam.ItemGotAfterUsed != ItemTypes.None) AddItem(usedLightParam.ItemGotAfterUsed);
        UpdateScreen();
    }
}
