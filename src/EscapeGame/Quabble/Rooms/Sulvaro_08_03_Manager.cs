namespace EscapeGame.Quabble;

/// <summary>The mouse, who asks for a pinwheel. Her door no longer leads here once she has it.</summary>
public sealed class Sulvaro_08_03_Manager : MoveAfterUseRoom
{
    public required EventButton talkButton;
    public required SceneObject balloon;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(talkButton, Talk);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var asked = IsClear(Flag.MouseAsked);
        talkButton.SetShown(!asked);
        balloon.SetShown(asked);
        useParam.UseButton?.SetShown(asked);
    }

    protected override void OnAnimeStart() => balloon.Hide();

    private void Talk(EventButton button)
    {
        Play(button);
        SetClear(Flag.MouseAsked);
        UpdateScreen();
    }
}
