/*
 * Adds a repeating smoke sequence to a use room. It starts when the screen is shown with the fire
 * already lit, and currentIndex walks through the smokes in turn.
 */
namespace EscapeGame.Haskit;

/// <summary>The cave wall over the fire ring: once the fire burns, puffs of smoke keep rising past it.</summary>
public sealed class Pilvor_04_01_02_Manager : UseRoom
{
    public required SceneObject[] smokes;

    private int currentIndex;
    private Sequence? smokeSequence;

    protected override void OnShown()
    {
        base.OnShown();
        if (!Used(useParam)) return;
        currentIndex = 0;
        smokeSequence = StartSequence(animeSmoke());
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // The loop in animeSmoke has no end of its own, so leaving the screen must stop it.
        smokeSequence?.Stop();
    }

    private IEnumerable<Wait> animeSmoke()
    {
        yield return Wait.Seconds(.5);
        while (true)
        {
            smokes[currentIndex].Show();
            currentIndex++;
            if (currentIndex >= smokes.Length)
            {
                // Three puffs would start at 0.5, 2 and 3.5 seconds, and the round begins again at
                // 8.5.
                currentIndex = 0;
                yield return Wait.Seconds(5);
            }
            else yield return Wait.Seconds(1.5);
        }
    }
}
