/*
 * Each showing starts on the confirm page. HintYesButton then calls ShowHint or ShowError, and
 * both go through Fill, which sets the texts, the buttons and the close button's place before it
 * swaps to the hint page.
 */
namespace EscapeCommon;

/// <summary>Offers an advert, then shows the hint for the player's progress with its answer behind a button.</summary>
public class HintDialog : Component
{
    private const float CloseBesideAnswer = 180;

    public required SceneObject confirmHintUI;
    public required SceneObject hintUI;
    public required Label hintText;
    public required Label answerText;
    public required SceneObject answerButton;
    public required SceneObject closeButton;
    public required SceneObject openWalkThroughtButton;
    public string walkthroughURL = "";

    public void ShowHint()
    {
        // At least one id is needed: the first is the hint, and a second, if there is one, is its
        // answer.
        var ids = GameManager.Instance.OriginalManager.showHintMessage();
        Fill(TextManager.Get(ids[0]), ids.Length > 1 ? TextManager.Get(ids[1]) : "", offerWalkthrough: walkthroughURL != "");
    }

    public void ShowError() => Fill(TextManager.Get(RewardedAdvert.FailureText), "", offerWalkthrough: false);

    public void ShowWalkthrough()
    {
        Play("button");
        App.Current.Platform.OpenAddress(walkthroughURL);
    }

    protected override void OnShown()
    {
        confirmHintUI.Show();
        hintUI.Hide();
        // HintAnswerButton reveals this label and Fill only sets its text, so an answer revealed
        // earlier has to be hidden here.
        answerText.SetShown(false);
        openWalkThroughtButton.Hide();
    }

    protected void showHintUI()
    {
        confirmHintUI.Hide();
        hintUI.Show();
    }

    private void Fill(string hint, string answer, bool offerWalkthrough)
    {
        (hintText.Text, answerText.Text) = (hint, answer);
        answerButton.SetShown(answer != "");
        // X is 180 when there is an answer and 0 when there is none; the other coordinate is kept.
        closeButton.Position = closeButton.Position with { X = answer != "" ? CloseBesideAnswer : 0 };
        openWalkThroughtButton.SetShown(offerWalkthrough);
        showHintUI();
    }
}
