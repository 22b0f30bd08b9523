namespace Engine;

/// <summary>A component that is dragged or wheeled through any target on or below its object.</summary>
public interface IDragListener
{
    /// <summary>The pointer went down. True if that stopped a glide, in which case the press is no tap.</summary>
    bool OnGrabbed();

    /// <summary>In scene units, y up.</summary>
    void OnDragged(Vector2 movement);

    void OnReleased();

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    void OnWheel(float notches);
}
