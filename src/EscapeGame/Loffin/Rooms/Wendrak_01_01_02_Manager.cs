namespace EscapeGame.Loffin;

/// <summary>The tall shelf behind the counter: only the unfolded ladder reaches its top, and it stays in the bar.</summary>
public sealed class Wendrak_01_01_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required UseParam useParam1;
    public required Room destRoom1;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParam1.UseButton, UseItem1);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        useParam1.UseButton?.SetShown(!Used(useParam1));
    }

    private void UseItem1(EventButton button)
    {
        if (Selected != useParam1.ItemType) return;
        Play(button);
        MoveTo(destRoom1);
    }
}
