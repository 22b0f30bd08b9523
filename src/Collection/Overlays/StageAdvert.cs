namespace Collection;

/// <summary>Shows one of the collection's own stages as an advert.</summary>
public sealed class StageAdvert : Component
{
    public required Image iconImage;
    public required Label titleText;
    public required Label captionText;
    public required int captionTextId;

    // The banner stays up across a change of language.
    protected override bool NeedsFrames => captionText.Text != TextManager.Get(captionTextId);

    public void Present(IconData stage)
    {
        iconImage.Picture = stage.LoadIcon() ?? iconImage.Picture;
        titleText.Text = stage.title;
        ShowCaption();
    }

    protected override void OnFrame(float seconds) => ShowCaption();

    private void ShowCaption() => captionText.Text = TextManager.Get(captionTextId);
}
