namespace Engine.Pictures;

/// <summary>The facts that a picture is composed under. Dials ask the present ones even in a picture of the moment before.</summary>
internal readonly record struct Progress(IFacts? Asked, IFacts? Present);
