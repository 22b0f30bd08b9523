/*
 * Gives stage-specific names to the shared LogicFlags values that rooms test with IsClear and
 * record with SetClear. The same numbers mean other things in other stages, so a name holds only
 * within this namespace.
 */
namespace EscapeGame.Onsberk;

/// <summary>Onsberk's progress flags.</summary>
public static class Flag
{
    public const LogicFlags RabbitAsked = LogicFlags.LogicFlag001;
    public const LogicFlags BearAsked = LogicFlags.LogicFlag002;
    /// <summary>
    /// Once set, the bear no longer offers to repeat his sweetening.
    /// </summary>
    public const LogicFlags DollCabinetLowerOpened = LogicFlags.LogicFlag003;
    public const LogicFlags DollCabinetUpperOpened = LogicFlags.LogicFlag004;
    public const LogicFlags DoorCabinetUpperOpened = LogicFlags.LogicFlag005;
    public const LogicFlags DoorCabinetLowerOpened = LogicFlags.LogicFlag006;
    public const LogicFlags TeaChestOpened = LogicFlags.LogicFlag007;
    public const LogicFlags SideboardOpened = LogicFlags.LogicFlag008;
    public const LogicFlags DresserUpperOpened = LogicFlags.LogicFlag009;
    public const LogicFlags DresserLowerOpened = LogicFlags.LogicFlag010;
    /// <summary>
    /// In the rabbit's room this takes away the hat's close-up and allows the cloak to be given.
    /// </summary>
    public const LogicFlags KitchenDoorOpened = LogicFlags.LogicFlag011;
    public const LogicFlags CupboardOpened = LogicFlags.LogicFlag012;
    public const LogicFlags MatchBoxOpened = LogicFlags.LogicFlag013;
    public const LogicFlags MonocleBoxOpened = LogicFlags.LogicFlag014;
    public const LogicFlags MittCabinetOpened = LogicFlags.LogicFlag015;
    public const LogicFlags GateOpened = LogicFlags.LogicFlag016;
    /// <summary>
    /// LogicFlag017 is skipped, and the opening has the last number although it is played first.
    /// </summary>
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag018;
}
