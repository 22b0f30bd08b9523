/*
 * Gives the stage's own names to values of the shared ItemTypes, which rooms compare with the
 * selected item or pass to Got and Used. Being constants, they can also stand in patterns. One
 * object can have several values, one for each state, so a test for one state does not match
 * another.
 */
namespace EscapeGame.Ruvanel;

/// <summary>Ruvanel's items.</summary>
public static class Item
{
    public const ItemTypes DollKey = ItemTypes.Item001;
    public const ItemTypes RobotCell = ItemTypes.Item002;
    public const ItemTypes Flashlight = ItemTypes.Item003;
    public const ItemTypes WindKey = ItemTypes.Item004;
    public const ItemTypes Spade = ItemTypes.Item005;
    public const ItemTypes Hook = ItemTypes.Item006;
    public const ItemTypes Screwdriver = ItemTypes.Item007;
    /// <summary>
    /// One of the two cells the control box needs; it is told apart from FlashCell so that the box
    /// can check that both are in.
    /// </summary>
    public const ItemTypes SpareCell = ItemTypes.Item008;
    public const ItemTypes Cheese = ItemTypes.Item009;
    public const ItemTypes StoreKey = ItemTypes.Item010;
    public const ItemTypes Cloth = ItemTypes.Item011;
    public const ItemTypes TrackKey = ItemTypes.Item012;
    /// <summary>
    /// Its use, not its pick-up, moves the counter on to a later picture.
    /// </summary>
    public const ItemTypes Knob = ItemTypes.Item013;
    public const ItemTypes FoldedLadder = ItemTypes.Item014;
    public const ItemTypes SunToken = ItemTypes.Item015;
    public const ItemTypes StarToken = ItemTypes.Item016;
    public const ItemTypes MoonToken = ItemTypes.Item017;
    public const ItemTypes Spyglass = ItemTypes.Item018;
    public const ItemTypes Magnet = ItemTypes.Item019;
    public const ItemTypes Stencil = ItemTypes.Item020;
    public const ItemTypes Fuse = ItemTypes.Item021;
    public const ItemTypes Sardine = ItemTypes.Item022;

    /// <summary>The flashlight with its cap off; only the close-up shows it.</summary>
    public const ItemTypes OpenFlashlight = ItemTypes.Item023;

    /// <summary>
    /// The gap under the counter answers to this value alone; the plain Flashlight does nothing
    /// there.
    /// </summary>
    public const ItemTypes LitFlashlight = ItemTypes.Item024;
    public const ItemTypes Ladder = ItemTypes.Item025;
    public const ItemTypes FlashCell = ItemTypes.Item026;
}
