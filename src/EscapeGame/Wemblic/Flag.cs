/*
 * Names this stage's progress over the same LogicFlags slots that Tivvel's Flag class uses, so
 * equal names need not share a slot: CrateOpened is LogicFlag003 here and LogicFlag014 there. Code
 * in this namespace gets these meanings by writing Flag. A new flag needs a slot that no other
 * constant here holds.
 */
namespace EscapeGame.Wemblic;

/// <summary>Wemblic's progress flags.</summary>
public static class Flag
{
    public const LogicFlags FireOut = LogicFlags.LogicFlag001;
    public const LogicFlags PondFilled = LogicFlags.LogicFlag002;
    public const LogicFlags CrateOpened = LogicFlags.LogicFlag003;
    public const LogicFlags CabinetOpened = LogicFlags.LogicFlag004;
    /// <summary>
    /// Kept apart from MouseAskedSupper, so the mouse's two requests are recorded separately.
    /// </summary>
    public const LogicFlags MouseAskedOut = LogicFlags.LogicFlag005;
    public const LogicFlags CageFell = LogicFlags.LogicFlag006;
    public const LogicFlags HatchOpened = LogicFlags.LogicFlag007;
    public const LogicFlags MouseAskedSupper = LogicFlags.LogicFlag008;
    public const LogicFlags CofferOpened = LogicFlags.LogicFlag009;
    public const LogicFlags BambooSprang = LogicFlags.LogicFlag010;
    public const LogicFlags CatAsked = LogicFlags.LogicFlag011;
    /// <summary>
    /// One flag to a statue, so each can be recorded without the others.
    /// </summary>
    public const LogicFlags FirstStatue = LogicFlags.LogicFlag012;
    public const LogicFlags SecondStatue = LogicFlags.LogicFlag013;
    public const LogicFlags ThirdStatue = LogicFlags.LogicFlag014;
    public const LogicFlags MasksSorted = LogicFlags.LogicFlag015;
    public const LogicFlags LunchOpened = LogicFlags.LogicFlag016;
    public const LogicFlags BearAsked = LogicFlags.LogicFlag017;
    public const LogicFlags TillOpened = LogicFlags.LogicFlag018;
    public const LogicFlags TanukiAsked = LogicFlags.LogicFlag019;
    public const LogicFlags LoftLadderDown = LogicFlags.LogicFlag020;
    public const LogicFlags ChestOpened = LogicFlags.LogicFlag021;
    public const LogicFlags BasketOpened = LogicFlags.LogicFlag022;
    public const LogicFlags CaseOpened = LogicFlags.LogicFlag023;
    /// <summary>
    /// LogicFlag024 here but LogicFlag021 in Tivvel, so the slot cannot be carried from one stage
    /// to the other.
    /// </summary>
    public const LogicFlags OpeningSeen = LogicFlags.LogicFlag024;
    public const LogicFlags ShrineOpened = LogicFlags.LogicFlag025;
    public const LogicFlags LoftClimbed = LogicFlags.LogicFlag026;
}
