/*
 * Shows the bamboo before the tap, after it, and after the ladder has been used. The tap's flag is
 * what the cat's room can wait for through its own trapFlag.
 */
namespace EscapeGame.Wemblic;

/// <summary>The bent bamboo: a tap sends its basket of dumplings up to where only a ladder reaches.</summary>
public sealed class Purnaze_02_01_01_Manager : BaseRoom
{
    public required LogicParam dangoFlagParam;
    public required EventButton dangoButton;
    public AnimeParam? dangoAnimeParams;
    public required UseParam useLadderParam;

    protected override void OnShown()
    {
        AddClickHandler(dangoButton, TapDango);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // The ladder's use is the later step, so it hides whatever the flag would choose; the
        // button then goes too, as the picture is no longer the before picture.
        var picture = Used(useLadderParam) ? useLadderParam.AfterSpriteName : dangoFlagParam.SpriteName;
        Paint(picture);
        dangoButton.SetShown(picture == dangoFlagParam.BeforeSpriteName);
    }

    protected override void OnAnimeStart() => dangoButton.SetShown(false);

    private void TapDango(EventButton button)
    {
        Play(button);
        SetClear(dangoFlagParam.LogicFlag);
        Animate(dangoAnimeParams);
    }
}
