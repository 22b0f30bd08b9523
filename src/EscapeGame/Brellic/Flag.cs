/*
 * Names the LogicFlags slots in which the stage keeps its progress; rooms and the item close-up
 * test them with IsClear and set them with SetClear. Each name needs a slot of its own, since two
 * names for one slot would share its state. Slots 013 to 015 and 022 have no name here.
 */
namespace EscapeGame.Brellic;

/// <summary>Brellic's progress flags.</summary>
public static class Flag
{
    public const LogicFlags YoungMinisterTalked = LogicFlags.LogicFlag001;
    public const LogicFlags CakeChestOpened = LogicFlags.LogicFlag002;
    public const LogicFlags OldMinisterTalked = LogicFlags.LogicFlag003;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag004;
    public const LogicFlags SluiceBared = LogicFlags.LogicFlag005;
    public const LogicFlags ButterflyLeft = LogicFlags.LogicFlag006;
    public const LogicFlags LacquerBoxOpened = LogicFlags.LogicFlag007;
    public const LogicFlags FluteCaseOpened = LogicFlags.LogicFlag008;
    /// <summary>
    /// Decides in the item close-up whether cutting the sword bag also uses up the scissors.
    /// </summary>
    public const LogicFlags TanukiFreed = LogicFlags.LogicFlag009;
    public const LogicFlags CrockOpened = LogicFlags.LogicFlag010;
    /// <summary>
    /// Until this is set, the musicians' balloons for the missing instruments stay hidden.
    /// </summary>
    public const LogicFlags MusiciansTalked = LogicFlags.LogicFlag011;
    public const LogicFlags TinderboxOpened = LogicFlags.LogicFlag012;
    public const LogicFlags SluiceUnlocked = LogicFlags.LogicFlag016;
    public const LogicFlags SluicePushed = LogicFlags.LogicFlag017;
    public const LogicFlags FrogTalked = LogicFlags.LogicFlag018;
    public const LogicFlags DrummerTalked = LogicFlags.LogicFlag019;
    public const LogicFlags NicheOpened = LogicFlags.LogicFlag020;
    public const LogicFlags EmpressTalked = LogicFlags.LogicFlag021;
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag023;
}
