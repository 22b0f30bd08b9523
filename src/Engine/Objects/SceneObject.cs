namespace Engine;

/// <summary>A node of the scene's tree: a named box that carries components and other objects.</summary>
public sealed class SceneObject(string name)
{
    private SceneObject[] children = [];
    private Component[] components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>The line of the scene file that made this object.</summary>
    public Place Source { get; init; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The centre, relative to the parent's, with y up.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Whether what lies below this object is cut off at its box, for the eye and the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The object's own switch. It is seen only while all its parents' are on too.</summary>
    public bool IsShown { get; private set; } = true;

    public bool IsShownInScene => IsShown && App is not null && (Parent?.IsShownInScene ?? true);
    public bool IsDestroyed { get; private set; }

    public float RotationInScene
    {
        get => Rotation + (Parent?.RotationInScene ?? 0);
        set => Rotation = value - (Parent?.RotationInScene ?? 0);
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Null until the object joins a running game: a tree is built and bound before any of it runs.</summary>
    internal App? App { get; private set; }

    internal bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (IsShown == shown) return;
        App?.Changing(this);
        if (App is { Undo.IsOpen: true })
        {
            // A room subscribes to its buttons before they hear of the change themselves.
            foreach (var component in Tree().SelectMany(item => item.components)) App.Undo.Remember(component);
        }
        IsShown = shown;
        Announce();
    }

    public SceneObject Add(SceneObject child)
    {
        Adopt(child);
        if (App is not null) child.Join(App);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        App?.Changing(this);
        component.Object = this;
        components = [.. components, component];
        if (App is not null) Join(App);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>This object and all below it, in drawing order.</summary>
    public List<SceneObject> Tree(bool shownOnly = false)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject item)
        {
            if (shownOnly && !item.IsShown) return;
            found.Add(item);
            foreach (var child in item.children) Collect(child);
        }
    }

    /// <summary>The nearest object below this one with that name. <c>A/B</c> finds a B below an A.</summary>
    public SceneObject? Find(string path)
    {
        if (path.Split('/', 2) is [var first, var rest]) return Find(first)?.Find(rest);
        var queue = new Queue<SceneObject>(children);
        while (queue.TryDequeue(out var item))
        {
            if (item.Name == path) return item;
            foreach (var child in item.children) queue.Enqueue(child);
        }
        return null;
    }

    /// <summary>Removes the object at the end of the frame.</summary>
    public void Destroy()
    {
        App?.Changing(this);
        IsDoomed = true;
        App?.DestroyLater(this);
    }

    /// <summary>Takes the object out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => (App ?? App.Current).Kept.Adopt(this);

    internal void Join(App app)
    {
        var tree = Tree();
        foreach (var item in tree) item.App = app;
        foreach (var item in tree)
        {
            foreach (var component in item.components) component.Create();
        }
        Announce();
        // An object that chose to outlive the scene has left this tree meanwhile.
        foreach (var kept in app.Kept.children) kept.Announce();
    }

    internal void DestroyNow()
    {
        Hide();
        Parent?.Remove(this);
        foreach (var item in Tree()) item.IsDestroyed = true;
    }

    // Each component is told only when its state differs from what it last heard, and that state is read
    // afresh every time. That is what makes it safe to show and hide from inside these very callbacks.
    private void Announce()
    {
        if (App is null) return;
        foreach (var component in components) component.SetLive(IsShownInScene);
        foreach (var child in children)
        {
            if (child.IsShown) child.Announce();
        }
    }

    private void Adopt(SceneObject child)
    {
        child.Parent?.Remove(child);
        App?.Changing(this);
        App?.Changing(child);
        child.Parent = this;
        children = [.. children, child];
    }

    private void Remove(SceneObject child)
    {
        App?.Changing(this);
        children = [.. children.Where(other => other != child)];
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        App?.Changing(this);
        field = value;
    }
}
