/*
 * A tap asks RewardedAdvert for a video, and the callback swaps the confirm dialog for a result
 * text that depends on whether the reward was earned.
 */
namespace EscapeCommon;

/// <summary>Plays an advert that earns nothing but thanks.</summary>
public sealed class AdsYesButton : Component
{
    public required SceneObject confirmDialog;
    public required SceneObject resultDialog;
    public required Label resultText;

    public void OnClicked()
    {
        Play("button");
        RewardedAdvert.Show(onComplete);
    }

    private void onComplete(bool rewarded)
    {
        resultText.Text = TextManager.Get(rewarded ? RewardedAdvert.RewardText : RewardedAdvert.FailureText);
        confirmDialog.Hide();
        resultDialog.Show();
    }
}
