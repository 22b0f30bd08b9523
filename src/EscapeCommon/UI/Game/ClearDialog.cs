namespace EscapeCommon;

/// <summary>Celebrates the end of a stage.</summary>
public sealed class ClearDialog : Component
{
    public required TextEffect clearText;

    protected override void OnShown() => clearText.Play();
}
