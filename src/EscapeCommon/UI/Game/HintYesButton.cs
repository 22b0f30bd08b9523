/*
 * A tap runs the rewarded video and passes its outcome on: an earned reward shows the hint,
 * anything else the failure text.
 */
namespace EscapeCommon;

/// <summary>Plays the advert that earns a hint.</summary>
public sealed class HintYesButton : Component
{
    public required HintDialog hintDialog;

    public void OnClicked()
    {
        Play("button");
        RewardedAdvert.Show(onComplete);
    }

    private void onComplete(bool rewarded)
    {
        if (rewarded) hintDialog.ShowHint();
        else hintDialog.ShowError();
    }
}
