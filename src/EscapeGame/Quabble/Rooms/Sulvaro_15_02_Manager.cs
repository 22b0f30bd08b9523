namespace EscapeGame.Quabble;

/// <summary>A lid with work for the hammer under it. The hammer is spent by the second of its two jobs.</summary>
public sealed class Sulvaro_15_02_Manager : BaseRoom
{
    /// <summary>Its two pictures are the lid shut and the lid open, both before the blow.</summary>
    public required UseParam useParamHammer;
    public required GetParam getParam;
    public required EventButton openButton;

    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
        AddClickHandler(useParamHammer.UseButton, UseHammmer);
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        var struck = Used(useParamHammer);
        Paint(!isOpen ? useParamHammer.BeforeSpriteName : struck ? getParam.SpriteName : useParamHammer.AfterSpriteName);
        openButton.SetShown(!isOpen);
        useParamHammer.UseButton?.SetShown(isOpen && !struck);
        getParam.GetButton?.SetShown(isOpen && struck && !Got(getParam));
    }

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }

    private void UseHammmer(EventButton button)
    {
        ClickUseButton(useParamHammer, button);
        if (IsClear(Flag.SlatsOff, Flag.IceBroken)) RemoveItem(Item.Hammer);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
