/*
 * Runs tween sequences on one box and compares its position, scale and colour with values worked
 * out from the easing curves. Append starts a step after the ones before it, and Join runs a tween
 * alongside the step just appended. The host's clock moves everything, so each check depends on
 * the total time ticked so far. When a sequence is over, the game should have no work left to wake
 * up for.
 */
namespace Engine.Tests.Core;

public class TweenTests
{
    private readonly TestGame game = new();
    private readonly SceneObject note;

    public TweenTests() => note = game.Box("note");

    [Fact]
    public void StepsFollowTheDelayAndStartFromWhereTheLastLeftOff()
    {
        var panel = note.Add(new Panel { Color = SKColors.Red.WithAlpha(0) });
        // After the delay of 1 s the first pair takes .001 s. The second group starts at 1.001 s;
        // its move and fade end at 2.001 s, but the scaling lasts until 3.001 s and so decides
        // when OnComplete runs.
        new TweenSequence { Delay = 1, OnStart = () => game.Log.Add("start"), OnComplete = () => game.Log.Add("done") }
            .Append(Tween.Move(note, new Vector2(100, 0), .001f)).Join(Tween.Fade(panel, 1, .001f))
            .Append(Tween.MoveY(note, 200, 1, Ease.InOutSine)).Join(Tween.Fade(panel, 0, 1, Ease.OutSine)).Join(Tween.Scale(note, 3, 2, Ease.Linear))
            .Play();
        game.Host.Wait(.9);
        Assert.Equal(("", Vector2.Zero), (game.Heard, note.Position));

        // Hiding the target does not stop the sequence.
        note.Hide();
        // With the .9 s before, this lands a third of a second into the second group. InOutSine
        // gives .25 there, so y is 50 of 200; OutSine gives .5, so alpha has fallen from 255 to
        // about 127.
        game.Host.Tick(.101 + 1 / 3.0);
        Assert.Equal("start", game.Heard);
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 50), note.Position), .1);
        Assert.InRange(panel.Color.Alpha, 127, 128);

        game.Host.Wait(1);
        Assert.Equal(("", new Vector2(100, 200), SKColors.Red.WithAlpha(0)), (game.Heard, note.Position, panel.Color));
        game.Host.Wait(1);
        Assert.Equal(("done", new Vector2(3)), (game.Heard, note.Scale));
        Assert.Null(game.App.SecondsUntilWork);
    }

    [Fact]
    public void APathCurvesThroughItsPointsAtAnEvenPace()
    {
        Vector2[] points = [new(0, 100), new(300, 100), new(300, 300)];
        var sequence = new TweenSequence().Append(Tween.Path(note, points, 8, ease: Ease.Linear)).Play();
        var trail = new List<Vector2>();
        // The position is noted before each tick, so the final one is not in the trail and is
        // checked separately below.
        for (; sequence.IsPlaying; game.Host.Tick()) trail.Add(note.Position);

        Assert.All(points, point => Assert.InRange(trail.Min(spot => Vector2.Distance(spot, point)), 0, 2));
        // No given point lies beyond x = 300, so passing 310 proves that the corner is rounded
        // outwards.
        Assert.Contains(trail, spot => spot.X > 310);
        Assert.Equal(points[^1], note.Position);
        // Measures how far the box gets in groups of 20 frames. The last group may be shorter and
        // would distort the ratio, so it is left out.
        var strides = trail.Chunk(20).Select(part => Vector2.Distance(part[0], part[^1])).SkipLast(1).ToList();
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.2);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("killed at its start")]
    [InlineData("scene changed")]
    public void AnEndedSequenceNeitherMovesNorCompletes(string how)
    {
        TweenSequence sequence = null!;
        // The lambda reads the variable when it runs, so killing from OnStart works only because
        // OnStart comes after Play has returned and the assignment is done.
        sequence = new TweenSequence { OnStart = how == "killed at its start" ? () => sequence.Kill() : null, OnComplete = () => game.Log.Add("done") }
            .Append(Tween.MoveX(note, 100, 1)).Play();
        game.Host.Wait(.5);
        // Killed at its start, the box must not have moved at all; otherwise it must stay where it
        // was after half a second.
        var reached = how == "killed at its start" ? Vector2.Zero : note.Position;
        if (how == "killed") sequence.Kill();
        if (how == "scene changed") game.App.LoadScene(1);

        game.Host.Wait(2);
        Assert.Equal(("", reached, false), (game.Heard, note.Position, sequence.IsPlaying));
        Assert.Null(game.App.SecondsUntilWork);
    }
}
