namespace EscapeGame.Onsberk;

/// <summary>The cabinet by the hall door, whose middle door takes the small key.</summary>
public class Vordel_01_03_03_Manager : KeyedCabinetRoom
{
    protected override ItemTypes Key => Item.CabinetKey;
}
