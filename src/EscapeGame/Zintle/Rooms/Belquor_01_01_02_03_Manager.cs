namespace EscapeGame.Zintle;

/// <summary>The ladder's lock of keys; the ladder comes down, folded, as soon as it opens.</summary>
public sealed class Belquor_01_01_02_03_Manager : MoveAfterOrderLogicRoom
{
    protected override void OnAnimeStart()
    {
        base.OnAnimeStart();
        AddItem(Item.FoldedLadder);
    }
}
