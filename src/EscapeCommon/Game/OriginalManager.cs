namespace EscapeCommon;

/// <summary>A stage's hint provider.</summary>
public abstract class OriginalManager : Component
{
    private HintStep[] walked = [];

    /// <summary>Every step of the ladder, as the present progress has it.</summary>
    public IReadOnlyList<HintStep> Ladder()
    {
        showHintMessage();
        return walked;
    }

    /// <summary>The id of the hint for the present progress, and that of its answer if it has one.</summary>
    public abstract int[] showHintMessage();

    protected static HintStep Step(bool isMet, int hint, int? answer = null) => new(isMet, hint, answer);

    /// <summary>The ladder's last entry, for when every step is met.</summary>
    protected static HintStep Finally(int hint, int? answer = null) => new(false, hint, answer);

    protected int[] FirstUnmet(params HintStep[] ladder)
    {
        walked = ladder;
        var step = ladder.First(step => !step.IsMet);
        return step.Answer is { } answer ? [step.Hint, answer] : [step.Hint];
    }
}
