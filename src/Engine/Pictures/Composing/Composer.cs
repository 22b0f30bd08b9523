namespace Engine.Pictures;

/// <summary>
/// Lays out a set. It walks the actors of two pictures side by side and takes each number part of the way
/// from one to the other; a still picture lies between itself and itself. This half places whole things.
/// </summary>
internal sealed partial class Composer(Set set, IReadOnlyDictionary<string, Actor> from, IReadOnlyDictionary<string, Actor> to, float amount, Focus focus, bool painted)
{
    private readonly Dictionary<string, SKRect> bounds = [];
    private readonly Dictionary<string, Frame> anchors = [];
    private List<Mark> marks = [];

    /// <summary>The box of what a thing draws about its origin, before any progress.</summary>
    public static SKRect Measure(Thing thing)
    {
        var actor = new Actor(thing, default);
        var cast = new Dictionary<string, Actor>();
        var composer = new Composer(new Set("", [], new Dictionary<string, Set.Host>()), cast, cast, 0, Focus.None, false);
        var box = composer.Draw(thing.Prop.Root, Role.Of("", actor, actor), Frame.Root) ?? thing.Prop.Root.Measure(Matrix3x2.Identity) ?? default;
        return SKRect.Inflate(box, Math.Max(0, 1 - box.Width) / 2, Math.Max(0, 1 - box.Height) / 2);
    }

    public Layout Compose()
    {
        var drawn = new Dictionary<string, List<Mark>>();
        var root = Frame.Root with { Drawn = focus.Only.Count == 0 };
        foreach (var name in set.HostsFirst)
        {
            var frame = root;
            if (set.Hosts.TryGetValue(name, out var host))
            {
                if (!anchors.TryGetValue(host.Path, out var anchor)) continue;

                // What stands on a flipped thing is not mirrored with it, or its clue would read backwards.
                var matrix = anchor.Matrix.GetDeterminant() < 0 ? Matrix3x2.CreateScale(-1, 1) * anchor.Matrix : anchor.Matrix;
                frame = root with { Matrix = matrix, Presence = anchor.Presence, Drawn = anchor.Drawn };
            }
            drawn[name] = marks = [];
            Place(name, from[name], to[name], frame, set.IsLone ? new Slot("", 0, from[name].Thing.FitBox, false) : null);
            Group(0, frame.Presence);
        }
        return new Layout([.. set.Things.Keys.SelectMany(name => drawn.GetValueOrDefault(name) ?? [])], bounds);
    }

    /// <summary>Draws a thing at the frame's origin, or fitted into a slot. A fill has its slot's path, and leaves the slot's box to stand for it.</summary>
    private SKRect? Place(string path, Actor a, Actor b, Frame frame, Slot? slot, bool isFill = false)
    {
        var revealed = focus.Revealed.Contains(path);
        float Shown(Actor actor) => actor.Look.Shown ?? (actor.Present || revealed ? 1 : 0);
        var shown = Math.Clamp(Mix(Shown(a), Shown(b)), 0, 1);
        var opacity = shown * Mix(a.Thing.Opacity, b.Thing.Opacity);
        if (revealed && focus.Forced) shown = opacity = 1;
        if (shown <= 0) return null;

        var scale = Mix(a.Thing.Scale * a.Look.Scale, b.Thing.Scale * b.Look.Scale);
        var turn = Angles.Turn(Mix(a.Thing.Rotate + a.Look.Rotate, b.Thing.Rotate + b.Look.Rotate));
        var own = slot is null ? Matrix3x2.CreateScale(scale) * turn : Fit(a.Thing, b.Thing, slot, scale, turn);
        frame = frame with
        {
            Matrix = own * Matrix3x2.CreateTranslation(Mix(a.Thing.At, b.Thing.At)) * frame.Matrix * Matrix3x2.CreateTranslation(Mix(a.Look.Offset, b.Look.Offset)),
            Tint = Colour.Multiply(frame.Tint, Mix(a.Look.Tint ?? a.Thing.Tint, b.Look.Tint ?? b.Thing.Tint)),
            Presence = frame.Presence * shown,
            Drawn = frame.Drawn || focus.Only.Contains(path),
            Clear = frame.Clear || opacity <= 0,
        };

        var start = marks.Count;
        var box = Draw(a.Thing.Prop.Root, Role.Of(path, a, b), frame);
        Group(start, opacity);
        if (isFill) return box;
        anchors[path] = frame;
        Record(path, box);
        return box;
    }

    private Matrix3x2 Fit(Thing a, Thing b, Slot slot, Vector2 scale, Matrix3x2 turn)
    {
        SKRect Room(Thing thing) => thing.Slide is { } along ? Boxes.Along(slot.Box, along) : slot.Box;
        var room = Boxes.Lerp(Room(a), Room(b), amount);
        var box = Boxes.Lerp(a.FitBox, b.FitBox, amount);
        scale *= Math.Min(room.Width / box.Width, room.Height / box.Height);
        var y = slot.Standing && !a.IsDial ? room.Bottom - box.Height * Math.Abs(scale.Y) / 2 : room.MidY;
        return Matrix3x2.CreateTranslation(-Boxes.Centre(box)) * Matrix3x2.CreateScale(scale) * turn * Matrix3x2.CreateTranslation(room.MidX, y);
    }

    private SKRect? DrawContents(Slot slot, string path, Role role, Frame frame)
    {
        var (a, b) = (role.A.FillOf(slot), role.B.FillOf(slot));
        var box = a is not null && a.Thing.Prop == b?.Thing.Prop
            ? Place(path, a, b, frame, slot, true)
            : Boxes.Union(Fading(a, 1 - amount), Fading(b, amount));
        foreach (var guest in set.Guests[path]) box = Boxes.Union(box, Place(guest, from[guest], to[guest], frame, slot));
        return box;

        SKRect? Fading(Actor? fill, float opacity)
        {
            if (fill is null || opacity <= 0) return null;
            var start = marks.Count;
            var drawn = Place(path, fill, fill, frame, slot, true);
            Group(start, opacity);
            return drawn;
        }
    }

    /// <summary>Fades and clips the marks made since <paramref name="start"/> as one.</summary>
    private void Group(int start, float opacity, SKPath? clip = null, Matrix3x2 matrix = default)
    {
        if (marks.Count == start || (opacity >= 1 && clip is null)) return;
        var inner = marks[start..];
        marks.RemoveRange(start, inner.Count);
        marks.Add(inner is [Daub daub] && clip is null ? daub with { Opacity = daub.Opacity * opacity } : Layer.Of(inner, Math.Min(opacity, 1), clip, matrix));
    }

    private void Record(string path, SKRect? box)
    {
        if (box is { } added) bounds[path] = bounds.TryGetValue(path, out var known) ? SKRect.Union(known, added) : added;
    }

    // What does not change keeps its exact value, so that an in-between frame can tell it need not be repainted.
    private float Mix(float a, float b) => a + (b - a) * amount;

    private Vector2 Mix(Vector2 a, Vector2 b) => a + (b - a) * amount;

    private SKColor Mix(SKColor a, SKColor b) => a == b ? a : Palette.Mix(a, b, Math.Clamp(amount, 0, 1));

    /// <summary>What an element inherits from all that holds it.</summary>
    /// <param name="Presence">How far it is there at all, which the things standing on it share.</param>
    /// <param name="Drawn">False outside the paths that a picture is limited to.</param>
    /// <param name="Clear">True inside something wholly transparent, which still carries what stands on it.</param>
    private readonly record struct Frame(Matrix3x2 Matrix, SKColor Tint, SKRect? Clip, float Presence, bool Drawn, bool Clear)
    {
        public static readonly Frame Root = new(Matrix3x2.Identity, SKColors.White, null, 1, true, false);

        public bool Visible => Drawn && !Clear;

        public Frame At(Vector2 point) => this with { Matrix = Matrix3x2.CreateTranslation(point) * Matrix };
    }

    /// <summary>The thing whose prop is being drawn, in both pictures. An included prop has no path, as its parts and slots are out of reach.</summary>
    private sealed record Role(string? Path, Actor A, Actor B, Outfit OutfitA, Outfit OutfitB)
    {
        public static Role Of(string path, Actor a, Actor b) => new(path, a, b, new Outfit(a.Thing.Prop, a.Look), new Outfit(b.Thing.Prop, b.Look));
    }
}
