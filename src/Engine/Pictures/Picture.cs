namespace Engine;

/// <summary>Something an <c>Image</c> can show.</summary>
public abstract class Picture
{
    public abstract PictureName Name { get; }

    /// <summary>The size in the picture's own units, which run from its top left with y down.</summary>
    public abstract SKSize Size { get; }

    /// <summary>The facts the picture was composed under, if it is a composed one.</summary>
    public virtual IFacts? Facts => null;

    /// <summary>Two pictures of one book for which this is equal look the same.</summary>
    public virtual string Look => Name.ToString();

    /// <summary>Fills <paramref name="area"/> with the picture, each colour multiplied by <paramref name="tint"/>.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, SKColor tint);

    /// <summary>Where a thing, part or slot lies in the picture, or null while it is not drawn.</summary>
    public virtual SKRect? BoundsOf(string path) => null;
}
