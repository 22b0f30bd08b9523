namespace EscapeCommon;

/// <summary>Use an item first, then take what that uncovers.</summary>
public class GetAfterUseRoom : GetAndUseRoom
{
    protected override void UpdateScreen()
    {
        Paint(Got(getParam) ? getParam.AfterSpriteName : useParam.SpriteName);
        getParam.GetButton?.SetShown(Used(useParam) && !Got(getParam));
        useParam.UseButton?.SetShown(!Used(useParam));
    }
}
