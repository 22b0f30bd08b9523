namespace Engine;

/// <summary>A component that follows presses on its own object's target.</summary>
public interface IPressListener
{
    void OnPointerDown();

    /// <summary>The pointer went up, left the target or began a drag.</summary>
    void OnPointerGone();
}
