namespace Collection;

/// <summary>A service's own dialog, which closes with a yes or a no.</summary>
public sealed class Sheet : Component
{
    private Action<bool>? onClosed;

    public static Sheet Open(string name, Action<bool> onClosed)
    {
        var sheet = Overlay.Open<Sheet>(name);
        sheet.onClosed = onClosed;
        return sheet;
    }

    public void Close(bool accepted)
    {
        SetShown(false);
        Object.Destroy();
        onClosed?.Invoke(accepted);
    }
}
