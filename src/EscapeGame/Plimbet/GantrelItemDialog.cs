namespace EscapeGame.Plimbet;

/// <summary>Plimbet's item close-up, which only shows the item.</summary>
public sealed class GantrelItemDialog : ItemDialog;
