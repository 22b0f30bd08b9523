namespace EscapeCommon;

/// <summary>One of the three arrows that lead to a room's neighbours.</summary>
public sealed class ArrowButton : Component
{
    public required Directions arrowDirection;

    public enum Directions
    {
        Left,
        Right,
        Down,
    }

    public void OnClicked() => RoomManager.Instance.ChangeDirection(arrowDirection);

    public void SetEnabled(bool enabled) => Object.Get<Button>()!.Interactable = enabled;
}
