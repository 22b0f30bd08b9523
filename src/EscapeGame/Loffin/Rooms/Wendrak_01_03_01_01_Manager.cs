namespace EscapeGame.Loffin;

/// <summary>The opened shoe locker: its wooden tag stays in the lock when what lies inside is taken.</summary>
public sealed class Wendrak_01_03_01_01_Manager : GetAfterLogicRoom
{
    protected override void GetItem(EventButton eventButton)
    {
        RemoveItem(Item.LockerTag);
        ClickGetButton(getParam, eventButton);
    }
}
