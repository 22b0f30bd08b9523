/*
 * Paints a frame by walking the tree depth first: an object adds its matrix to its parent's, draws
 * its own graphics, then its children in order. Canvas state is saved and restored around each
 * object, so its transform and clip reach its descendants but not its siblings.
 */
namespace Engine;

/// <summary>Draws the tree of scene objects, parents under children.</summary>
internal static class Renderer
{
    private const float PressedScale = .93f;

    private static readonly SKColor Surround = new(0x24, 0x19, 0x15);

    public static void Draw(App app, SKCanvas canvas)
    {
        canvas.Clear(Surround);
        var saved = canvas.Save();
        canvas.Concat(app.Screen.Matrix);
        Draw(app.Root, canvas, app.Pointer.Pressed is Button { ShowsPress: true } button ? button.Object : null);
        canvas.RestoreToCount(saved);
    }

    private static void Draw(SceneObject item, SKCanvas canvas, SceneObject? pressed)
    {
        if (!item.IsShown) return;
        var saved = canvas.Save();
        canvas.Concat(Screen.MatrixOf(item));
        // Comes after the object's matrix, so the button shrinks about its own middle, with its
        // clip and children.
        if (item == pressed) canvas.Scale(PressedScale);
        var box = Screen.BoxOf(item);
        if (item.Clips) canvas.ClipRect(box);
        foreach (var component in item.Components)
        {
            if (component is Graphic { Enabled: true, Color.Alpha: > 0 } graphic) graphic.Guard(() => graphic.Draw(canvas, box));
        }
        foreach (var child in item.Children) Draw(child, canvas, pressed);
        // Also drops any saves that a graphic left open, which a single Restore would not.
        canvas.RestoreToCount(saved);
    }
}
