/*
 * Turns beats of words into the frames of an AnimeParam. Read keeps the view, the before state and
 * a pending sound from one beat to the next, so a change lasts until a later word alters it. Each
 * beat runs from the picture named before its words are read to the one named after them.
 */
using System.Globalization;

namespace EscapeCommon;

/// <summary>Turns a list of beats, such as <c>0.4 key:rotate=90 sound=opener</c>, into frames (see docs/scenes.md).</summary>
internal static class AnimationReader
{
    private const int FramesPerSecond = 60;

    public static AnimeParam Read(Node node, View start, StageContext context)
    {
        if (node is Scalar { Value: "none" }) return new AnimeParam();
        // A bare 0.4 is read as "0.4 after", which goes from the before picture to the finished
        // one.
        if (node is Scalar only && IsSeconds(only.Value, out _)) node = only with { Value = only.Value + " after" };

        var frames = new List<(PictureName Name, float Seconds, string? Sound)>();
        var (view, before, sound) = (start, true, (string?)null);
        string Name() => before ? view.Name + " before" : view.Name;

        foreach (var beat in node.Items)
        {
            var (from, seconds, linear) = (Name(), 0f, false);
            foreach (var word in beat.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (IsSeconds(word, out var length)) seconds = length;
                else if (word == "after") before = false;
                else if (word == "linear") linear = true;
                else if (word == "rest") view = view with { Changes = view.Set == start.Set ? start.Changes : "" };
                else if (word.StartsWith("sound=")) sound = ScreenBinder.CheckSound(word["sound=".Length..], beat);
                else view = view.With(word);
            }
            var to = context.Check(Name(), beat.Place).Text;
            // Adds no frame, but the view and sound set here carry over to the next beat that
            // takes time.
            if (seconds == 0) continue;

            // A picture that does not change needs one long frame; 0.4 seconds of change gives 24.
            var count = from == to ? 1 : Math.Max(1, (int)MathF.Round(seconds * FramesPerSecond));
            if (count > 1) context.Check(from, beat.Place);
            // Clearing the sound after the first frame keeps it from playing on each one.
            for (var frame = 1; frame <= count; frame++, sound = null)
            {
                var part = (float)frame / count;
                // Unless linear, the blend eases in and out: at a quarter of the time it stands at
                // 0.15625. The last frame is the target itself.
                frames.Add((frame == count ? to : new PictureName(from, to, linear ? part : part * part * (3 - 2 * part)), seconds / count, sound));
            }
        }
        if (frames.Count == 0) throw node.Error("no beat of this animation takes any time (write 'none' for no animation)");
        return new AnimeParam
        {
            SpriteNames = [.. frames.Select(frame => frame.Name)],
            Duration = 1f / FramesPerSecond,
            CustomDurations = [.. frames.Select(frame => frame.Seconds)],
            CustomSoundNames = [.. frames.Select(frame => frame.Sound)],
        };
    }

    /// <summary>
    /// Signs and exponents are not accepted, and the decimal mark is a point whatever the machine's
    /// culture.
    /// </summary>
    private static bool IsSeconds(string word, out float seconds) =>
        float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds) && float.IsFinite(seconds);
}
