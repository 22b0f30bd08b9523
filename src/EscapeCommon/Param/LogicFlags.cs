/*
 * Numbers the progress flags, whose state is kept as a LogicStatus or as another small number cast
 * to one.
 */
namespace EscapeCommon;

/// <summary>A progress flag's id. Each stage gives the ids its own names, in its <c>Flag</c> class.</summary>
public enum LogicFlags
{
    /// <summary>
    /// In a UseParam this means that the use sets no flag and is judged by its item instead. An
    /// unset field would hold 0, which is LogicFlag001.
    /// </summary>
    None = -1,
    START = 0,
    /// <summary>
    /// Each name without a value takes the one before it plus one: LogicFlag001 equals START at 0,
    /// LogicFlag002 is 1 and LogicFlag100 is 99.
    /// </summary>
    LogicFlag001 = 0, LogicFlag002, LogicFlag003, LogicFlag004, LogicFlag005, LogicFlag006, LogicFlag007, LogicFlag008, LogicFlag009, LogicFlag010,
    LogicFlag011, LogicFlag012, LogicFlag013, LogicFlag014, LogicFlag015, LogicFlag016, LogicFlag017, LogicFlag018, LogicFlag019, LogicFlag020,
    LogicFlag021, LogicFlag022, LogicFlag023, LogicFlag024, LogicFlag025, LogicFlag026, LogicFlag027, LogicFlag028, LogicFlag029, LogicFlag030,
    LogicFlag031, LogicFlag032, LogicFlag033, LogicFlag034, LogicFlag035, LogicFlag036, LogicFlag037, LogicFlag038, LogicFlag039, LogicFlag040,
    LogicFlag041, LogicFlag042, LogicFlag043, LogicFlag044, LogicFlag045, LogicFlag046, LogicFlag047, LogicFlag048, LogicFlag049, LogicFlag050,
    LogicFlag051, LogicFlag052, LogicFlag053, LogicFlag054, LogicFlag055, LogicFlag056, LogicFlag057, LogicFlag058, LogicFlag059, LogicFlag060,
    LogicFlag061, LogicFlag062, LogicFlag063, LogicFlag064, LogicFlag065, LogicFlag066, LogicFlag067, LogicFlag068, LogicFlag069, LogicFlag070,
    LogicFlag071, LogicFlag072, LogicFlag073, LogicFlag074, LogicFlag075, LogicFlag076, LogicFlag077, LogicFlag078, LogicFlag079, LogicFlag080,
    LogicFlag081, LogicFlag082, LogicFlag083, LogicFlag084, LogicFlag085, LogicFlag086, LogicFlag087, LogicFlag088, LogicFlag089, LogicFlag090,
    LogicFlag091, LogicFlag092, LogicFlag093, LogicFlag094, LogicFlag095, LogicFlag096, LogicFlag097, LogicFlag098, LogicFlag099, LogicFlag100,
    /// <summary>
    /// Values 100 to 199 lie below this bound but have no name here; C# still lets such a number be
    /// cast to the enum.
    /// </summary>
    Max = 200,
}
