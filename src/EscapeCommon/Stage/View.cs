namespace EscapeCommon;

/// <summary>A picture's name in its pieces, so that other names can be given relative to it.</summary>
internal sealed record View(string Set, string Camera, string Changes)
{
    public static readonly View None = new("", "", "");

    public string Name => $"{Set}{Camera}{Changes}";

    /// <summary>Another set starts afresh; <c>@camera</c> and changes are laid over this view.</summary>
    public View With(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries).Aggregate(this, (view, word) =>
    {
        if (word.IndexOfAny([':', '=', '#']) >= 0) return view with { Changes = $"{view.Changes} {word}" };
        var at = word.IndexOf('@');
        return at == 0 ? view with { Camera = word } : at < 0 ? new View(word, "", "") : new View(word[..at], word[at..], "");
    });
}
