namespace EscapeCommon;

/// <summary>Take a thing first, then use an item in its place.</summary>
public class UseAfterGetManager : GetAndUseRoom
{
    protected override void UpdateScreen()
    {
        Paint(Used(useParam) ? useParam.AfterSpriteName : getParam.SpriteName);
        getParam.GetButton?.SetShown(!Got(getParam));
        useParam.UseButton?.SetShown(Got(getParam) && !Used(useParam));
    }
}
