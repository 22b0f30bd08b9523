namespace EscapeCommon;

/// <summary>A screen with a lock of dials.</summary>
public abstract class LogicBaseRoom : BaseRoom
{
    public LogicCheckBaseButton? logicCheckButton;

    protected override void OnShown()
    {
        base.OnShown();
        logicCheckButton?.ResetInput();
        logicCheckButton?.Corrected += Correct;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        logicCheckButton?.Corrected -= Correct;
    }

    /// <summary>The lock is solved; its flag is saved and its sound has played.</summary>
    protected abstract void Correct();
}
