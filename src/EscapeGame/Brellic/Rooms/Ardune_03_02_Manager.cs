namespace EscapeGame.Brellic;

/// <summary>The garden hutch, which opens once the drumsticks before it are picked up.</summary>
public sealed class Ardune_03_02_Manager : GetAndOpenRoom
{
    protected override bool CanOpen => Got(getParam);
}
