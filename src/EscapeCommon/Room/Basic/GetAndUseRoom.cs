namespace EscapeCommon;

/// <summary>A take and a use on one screen. Its two kinds differ in which comes first.</summary>
public abstract class GetAndUseRoom : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useParam.UseButton, UseItem);
    }

    protected virtual void GetItem(EventButton eventButton) => ClickGetButton(getParam, eventButton);

    protected virtual void UseItem(EventButton eventButton) => ClickUseButton(useParam, eventButton);
}
