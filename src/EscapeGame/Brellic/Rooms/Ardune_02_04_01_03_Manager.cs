namespace EscapeGame.Brellic;

/// <summary>The tanuki, who gives the ladle when cut free. The scissors go once the bag is cut too.</summary>
public sealed class Ardune_02_04_01_03_Manager : UseRoom
{
    protected override void UseItem(EventButton eventButton)
    {
        base.UseItem(eventButton);
        if (!IsClear(Flag.TanukiFreed)) return;
        if (Got(Item.Sword)) RemoveItem(useParam.ItemType);
        AddItem(Item.Ladle);
    }
}
