namespace EscapeOriginal;

/// <summary>Dims the cell of a stage that has no content yet, and shows a numbered door for its icon.</summary>
public sealed class ShutDoor : Component
{
    public required Image doorImage;
    public required Label numberText;

    /// <summary>Taken in turn, so that neighbours differ.</summary>
    public required Picture[] doorSprites;

    /// <param name="stageNumber">Null for a stage that can be played.</param>
    public void Show(int? stageNumber)
    {
        SetShown(stageNumber is not null);
        if (stageNumber is not { } number) return;
        doorImage.Picture = doorSprites[number % doorSprites.Length];
        numberText.Text = $"{number}";
    }
}
