/*
 * Names the shared LogicFlags slots for Zintle's rooms, which meet through them: one room sets a
 * flag and another reads it when it paints. ChurnOpened, for one, decides what the rabbit's room
 * offers. Two names on one slot would be set and read together, so a new flag needs a number not
 * in use here.
 */
namespace EscapeGame.Zintle;

/// <summary>Zintle's progress flags.</summary>
public static class Flag
{
    public const LogicFlags LockboxOpened = LogicFlags.LogicFlag001;
    public const LogicFlags MailboxOpened = LogicFlags.LogicFlag002;
    public const LogicFlags RabbitTalked = LogicFlags.LogicFlag003;
    public const LogicFlags BirdhouseOpened = LogicFlags.LogicFlag004;
    public const LogicFlags ChurnOpened = LogicFlags.LogicFlag005;
    public const LogicFlags LadderFreed = LogicFlags.LogicFlag006;
    /// <summary>
    /// The numbers jump from 006 to 010, leaving 007 to 009 without a name here.
    /// </summary>
    public const LogicFlags DollsSorted = LogicFlags.LogicFlag010;
    public const LogicFlags CrowbarBoxOpened = LogicFlags.LogicFlag011;
    public const LogicFlags ToolboxOpened = LogicFlags.LogicFlag012;
    public const LogicFlags HammerBoxOpened = LogicFlags.LogicFlag013;
    public const LogicFlags GateOpened = LogicFlags.LogicFlag014;
    public const LogicFlags DoorUnlocked = LogicFlags.LogicFlag015;
    public const LogicFlags LamplighterTalked = LogicFlags.LogicFlag016;
    public const LogicFlags HutOpened = LogicFlags.LogicFlag017;
    public const LogicFlags LeftBed = LogicFlags.LogicFlag018;
    public const LogicFlags MiddleBed = LogicFlags.LogicFlag019;
    public const LogicFlags RightBed = LogicFlags.LogicFlag020;
    /// <summary>
    /// A second gap: 021 to 023 have no name here.
    /// </summary>
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag024;
    public const LogicFlags WoodcutterTalked = LogicFlags.LogicFlag025;
}
