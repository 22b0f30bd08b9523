namespace EscapeCommon;

/// <summary>A dial of a lock. Each tap turns it to its next position.</summary>
public abstract class LogicBaseButton : Component
{
    public string clickSound = "input";

    protected int currentIndex;

    public int CurrentIndex => currentIndex;

    public virtual void OnClicked()
    {
        Play(clickSound);
        currentIndex = currentIndex + 1 < GetMaxIndex() ? currentIndex + 1 : 0;
        Show();
    }

    public void ResetInput()
    {
        Change(ref currentIndex, 0);
        Show();
    }

    protected abstract int GetMaxIndex();

    protected abstract void Show();
}
