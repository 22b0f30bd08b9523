namespace EscapeCommon;

/// <summary>A screen whose picture steps on to the next of its pictures at each tap, and starts again from the first on every visit.</summary>
public abstract class PictureCycleRoom : BaseRoom
{
    private int index;

    protected abstract EventButton NextButton { get; }
    protected abstract PictureName[] Pictures { get; }

    protected override void OnShown()
    {
        index = 0;
        AddClickHandler(NextButton, Next);
        UpdateScreen();
    }

    protected override void UpdateScreen() => Paint(Pictures[index]);

    private void Next(EventButton button)
    {
        Play(button);
        index = (index + 1) % Pictures.Length;
        UpdateScreen();
    }
}
