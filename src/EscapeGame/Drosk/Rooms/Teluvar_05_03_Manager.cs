namespace EscapeGame.Drosk;

/// <summary>The seed shrine: with each seed over its own leaf, it hands over the egg.</summary>
public sealed class Teluvar_05_03_Manager : SortRoom
{
    public required ItemTypes gotItemType;

    protected override void Correct() => AddItem(gotItemType);
}
