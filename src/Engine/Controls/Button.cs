namespace Engine;

/// <summary>The button control: a target that runs an action when tapped.</summary>
public class Button : TapTarget
{
    /// <summary>In a scene file: <c>Method</c> or <c>Object.Method(2)</c>, or a list of these.</summary>
    public Action? OnClick { get; set; }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the object sinks a little while it is held down.</summary>
    public bool ShowsPress { get; set; } = true;

    /// <summary>A sound for buttons whose action plays none itself.</summary>
    public string Sound { get; set; } = "";

    public override bool TakesTaps
    {
        get
        {
            for (var item = Object; item is not null; item = item.Parent)
            {
                if (item.Get<ControlGroup>() is { Interactable: false }) return false;
            }
            return Interactable;
        }
    }

    protected internal override void OnTapped()
    {
        var app = Object.App!;
        if (Sound != "") app.Undo.OnCommit(() => app.Mixer.Restart(Sound));
        OnClick?.Invoke();
    }
}
