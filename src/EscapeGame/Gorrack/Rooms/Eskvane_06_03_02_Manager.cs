namespace EscapeGame.Gorrack;

/// <summary>The star mobile over the bed: with its last star back, its stars drift up one by one for as long as it is watched.</summary>
public class Eskvane_06_03_02_Manager : UseRoom
{
    public required AnimeParam animeFloating;

    private Sequence? floating;

    protected override void OnHidden()
    {
        base.OnHidden();
        floating?.Stop();
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (!Used(useParam)) return;
        // The repaint after the star is hung must not start a second drift over the first.
        floating?.Stop();
        floating = StartSequence(animeStar());
    }

    protected virtual IEnumerable<Wait> animeStar() => Loop(() => animeFloating);
}
