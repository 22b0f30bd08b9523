namespace Engine;

/// <summary>A vertical list that keeps views only for the rows in sight. It is dragged, flung and wheeled.</summary>
public sealed class ListView : Component, IDragListener
{
    private const float WheelStep = 175;

    private readonly Glide glide = new();
    private readonly Dictionary<int, ListRow> inSight = [];
    private readonly List<ListRow> spare = [];
    private IListDelegate? source;

    // The top of each row, and last the bottom of the last.
    private float[] edges = [0];

    public event Action? Scrolled;

    /// <summary>Space above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>How far the list is scrolled from its top.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(0, edges[^1] + Padding - Object.Size.Y);

    protected internal override bool NeedsFrames => glide.IsActive;

    public void SetDelegate(IListDelegate listDelegate) => source = listDelegate;

    /// <summary>Asks for all rows again.</summary>
    /// <param name="positionFactor">From 0 for the top of the list to 1 for its end.</param>
    public void ReloadData(float positionFactor = 0)
    {
        edges = new float[(source?.GetNumberOfCells(this) ?? 0) + 1];
        edges[0] = Padding;
        for (var row = 1; row < edges.Length; row++) edges[row] = edges[row - 1] + source!.GetCellViewSize(this, row - 1);
        foreach (var row in inSight.Keys.ToList()) Recycle(row);
        JumpTo(positionFactor * MaxOffset);
    }

    /// <summary>A row view of the template: a recycled one, or else a new one.</summary>
    public ListRow GetCellView(Template template)
    {
        if (spare.Find(view => view.Origin == template) is { } recycled)
        {
            spare.Remove(recycled);
            return recycled;
        }
        var made = template.Create(Object, "Row").Get<ListRow>() ?? throw new InvalidOperationException("The row template has no ListRow.");
        made.Origin = template;
        return made;
    }

    public void JumpTo(float offset)
    {
        glide.Stop();
        ScrollTo(offset);
    }

    public bool OnGrabbed() => glide.Stop();

    public void OnDragged(Vector2 movement)
    {
        glide.Follow(movement.Y);
        ScrollTo(Offset + movement.Y);
    }

    public void OnReleased() => glide.Release();

    public void OnWheel(float notches) => glide.Nudge(-notches * WheelStep);

    protected override void OnFrame(float seconds)
    {
        var distance = glide.Advance(seconds);
        if (distance == 0) return;
        var wanted = Offset + distance;
        ScrollTo(wanted);
        if (Offset != wanted) glide.Stop();
    }

    private void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        var rows = Enumerable.Range(0, edges.Length - 1).Where(row => edges[row + 1] > Offset && edges[row] < Offset + Object.Size.Y).ToList();
        foreach (var row in inSight.Keys.Except(rows).ToList()) Recycle(row);
        foreach (var (place, row) in rows.Index())
        {
            if (!inSight.TryGetValue(row, out var view)) inSight[row] = view = source!.GetCellView(this, row, place);
            view.Object.Position = new Vector2(0, Object.Size.Y / 2 + Offset - (edges[row] + edges[row + 1]) / 2);
            view.SetShown(true);
        }
        Scrolled?.Invoke();
    }

    private void Recycle(int row)
    {
        inSight.Remove(row, out var view);
        view!.SetShown(false);
        spare.Add(view);
    }
}
