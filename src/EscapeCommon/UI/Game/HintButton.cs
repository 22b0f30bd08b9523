namespace EscapeCommon;

/// <summary>The game screen's hint button. The scene binds its tap to the hint dialog.</summary>
public sealed class HintButton : Component
{
    public required Image hintImage;

    public void SetEnabled(bool enabled) => Object.Get<Button>()!.Interactable = enabled;

    protected override void OnStarted() => hintImage.Enabled = true;
}
