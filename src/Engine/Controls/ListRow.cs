namespace Engine;

/// <summary>The view of one row of a <see cref="ListView"/>. Once out of sight it is used for another row.</summary>
public class ListRow : Component
{
    internal Template? Origin { get; set; }
}
