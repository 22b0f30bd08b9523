namespace Engine;

/// <summary>
/// The name of a picture, such as <c>parlour@box box:open</c> (see docs/pictures.md). An in-between
/// frame is named by the two pictures it lies between and how far it has come.
/// </summary>
public readonly record struct PictureName(string Text, string? Towards = null, float Amount = 0)
{
    public bool IsEmpty => string.IsNullOrEmpty(Text);

    public static implicit operator PictureName(string text) => new(text);

    public override string ToString() => Towards is null ? Text ?? "" : $"{Text} ~{Amount:0.###}~ {Towards}";
}
