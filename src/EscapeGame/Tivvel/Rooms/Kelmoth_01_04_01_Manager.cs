namespace EscapeGame.Tivvel;

/// <summary>The closet door, which opens once it has its knob.</summary>
public sealed class Kelmoth_01_04_01_Manager : MoveAfterUseRoom
{
    public required EventButton openButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    private void Open(EventButton button) => Animate(button, useParam.AnimeParams);
}
