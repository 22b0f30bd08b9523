namespace EscapeCommon;

/// <summary>The progress at one moment, as the facts that sets and targets ask about.</summary>
internal sealed class ProgressFacts(StageIds ids, int[] itemStatus, int[] flagStatus) : IFacts
{
    public bool Holds(string fact) => ids.TestOf(fact)?.Invoke(itemStatus, flagStatus) ?? false;
}
