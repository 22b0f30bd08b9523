/*
 * Numbers the items from 0 up, with None kept outside that range.
 */
namespace EscapeCommon;

/// <summary>An item's id. Each stage gives the ids its own names, in its <c>Item</c> class.</summary>
public enum ItemTypes
{
    /// <summary>
    /// Not the default: an unset field holds 0, which is Item001, so UseParam sets ItemGotAfterUsed
    /// to None explicitly.
    /// </summary>
    None = -1,
    START = 0,
    /// <summary>
    /// Names run one ahead of values: Item001 equals START at 0, and Item100 is 99.
    /// </summary>
    Item001 = 0, Item002, Item003, Item004, Item005, Item006, Item007, Item008, Item009, Item010,
    Item011, Item012, Item013, Item014, Item015, Item016, Item017, Item018, Item019, Item020,
    Item021, Item022, Item023, Item024, Item025, Item026, Item027, Item028, Item029, Item030,
    Item031, Item032, Item033, Item034, Item035, Item036, Item037, Item038, Item039, Item040,
    Item041, Item042, Item043, Item044, Item045, Item046, Item047, Item048, Item049, Item050,
    Item051, Item052, Item053, Item054, Item055, Item056, Item057, Item058, Item059, Item060,
    Item061, Item062, Item063, Item064, Item065, Item066, Item067, Item068, Item069, Item070,
    Item071, Item072, Item073, Item074, Item075, Item076, Item077, Item078, Item079, Item080,
    Item081, Item082, Item083, Item084, Item085, Item086, Item087, Item088, Item089, Item090,
    Item091, Item092, Item093, Item094, Item095, Item096, Item097, Item098, Item099, Item100,
    /// <summary>
    /// One past the last id, so it is a bound and not an item.
    /// </summary>
    MAX = 100,
}
