namespace Engine;

/// <summary>One input switch for all the buttons on and below its object.</summary>
public sealed class ControlGroup : Component
{
    public bool Interactable { get; set => Change(ref field, value); } = true;
}
