namespace EscapeGame.Brellic;

/// <summary>The tall cupboard. The cat sleeps against its door until the tray is taken in the garden.</summary>
public sealed class Ardune_01_03_Manager : GetAndOpenRoom
{
    protected override bool CanOpen => Got(Item.Tray);
}
