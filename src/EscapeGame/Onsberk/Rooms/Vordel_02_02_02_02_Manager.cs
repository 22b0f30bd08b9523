namespace EscapeGame.Onsberk;

/// <summary>The hall dresser, whose middle door takes the key the rabbit gives.</summary>
public class Vordel_02_02_02_02_Manager : KeyedCabinetRoom
{
    protected override ItemTypes Key => Item.DresserKey;
}
