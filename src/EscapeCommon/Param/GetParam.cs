/*
 * Switches a pickup's picture, tap target and scene objects on one question, whether Got says the
 * item was taken.
 */
namespace EscapeCommon;

/// <summary>A thing to pick up.</summary>
public sealed class GetParam
{
    public required ItemTypes ItemType;
    public PictureName BeforeSpriteName;
    public PictureName AfterSpriteName;
    public EventButton? GetButton;
    public AnimeParam? AnimeParams;
    public SceneObject? BeforeUI;
    public SceneObject? AfterUI;

    /// <summary>The picture for the present progress.</summary>
    public PictureName SpriteName => Got(this) ? AfterSpriteName : BeforeSpriteName;

    public void Show()
    {
        // Read once, so that the target and both objects agree; absent ones are skipped.
        var taken = Got(this);
        GetButton?.SetShown(!taken);
        BeforeUI?.SetShown(!taken);
        AfterUI?.SetShown(taken);
    }
}
