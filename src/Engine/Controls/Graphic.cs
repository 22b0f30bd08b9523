namespace Engine;

/// <summary>A component that draws within its object's box.</summary>
public abstract class Graphic : Component
{
    public bool Enabled { get; set => Change(ref field, value); } = true;
    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    public abstract void Draw(SKCanvas canvas, SKRect box);

    /// <summary>A copy that goes on drawing what this one draws now.</summary>
    public Graphic Frozen() => (Graphic)MemberwiseClone();
}
