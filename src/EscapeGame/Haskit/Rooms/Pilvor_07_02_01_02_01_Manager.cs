namespace EscapeGame.Haskit;

/// <summary>The lodge's safe, which gives the moon stone as it swings open.</summary>
public sealed class Pilvor_07_02_01_02_01_Manager : MoveAfterLogicRoom
{
    protected override void Correct()
    {
        AddItem(Item.MoonStone);
        base.Correct();
    }
}
