namespace EscapeGame.Zintle;

/// <summary>Two uses on one screen that can only be made one after the other, such as the hook and then the crank.</summary>
internal static class UsesInOrder
{
    /// <summary>The second use's after picture once it is done, else the first's after or before picture.</summary>
    public static PictureName Picture(UseParam first, UseParam second) =>
        Used(second) ? second.AfterSpriteName : Used(first) ? first.AfterSpriteName : first.BeforeSpriteName;

    /// <summary>Offers only the use that is due, and gives the picture for how far they have got.</summary>
    public static PictureName Show(UseParam first, UseParam second)
    {
        first.UseButton!.SetShown(!Used(first));
        second.UseButton!.SetShown(Used(first) && !Used(second));
        return Picture(first, second);
    }
}
