namespace EscapeCommon;

/// <summary>Fills its object's label from the text tables, once.</summary>
public sealed class LocalizedText : Component
{
    public required int textId;

    protected override void OnStarted() => Object.Get<Label>()?.Text = TextManager.Get(textId);
}
