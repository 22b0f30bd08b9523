/*
 * Checks when sequences run, what ends them and how they keep time, by reading the words they
 * leave in the game's log. Outer and Say are the scripts: Outer logs a word, nests Say, then logs
 * "end", so the log shows how far both levels got. A probe owns the sequences, and hiding or
 * destroying it ends them. Reading game.Heard also clears the log, so successive checks see just
 * the words that are new.
 */
namespace Engine.Tests.Core;

public class SequenceTests
{
    private readonly TestGame game = new();
    private readonly Probe owner;

    public SequenceTests()
    {
        owner = game.Probe("owner");
        game.Host.Tick();
        // Drops what was logged during start-up, so the tests see nothing but the words of their
        // sequences.
        game.Log.Clear();
    }

    [Fact]
    public void RunsAtOnceUpToTheFirstWaitAndSleepsThroughIt()
    {
        owner.StartSequence(Outer());
        // Both words are there before any tick: the empty wait does not hold Outer up, and the
        // nested Say logs its first word at once.
        Assert.Equal("outer a", game.Heard);
        Assert.Equal(1, game.App.SecondsUntilWork!.Value, 6);

        game.Host.Wait(.99);
        Assert.Equal("", game.Heard);
        game.Host.Wait(.01);
        Assert.Equal("b end", game.Heard);
        Assert.Null(game.App.SecondsUntilWork);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide and show")]
    [InlineData("destroy")]
    [InlineData("change scene")]
    public void EndsWithItsNestedSteps(string how)
    {
        var sequence = owner.StartSequence(Outer());
        if (how == "stop") sequence.Stop();
        if (how == "destroy") owner.Object.Destroy();
        if (how == "change scene") game.App.LoadScene(1);
        if (how == "hide and show")
        {
            // Hiding is what ends the sequence; showing the owner again must not bring it back.
            owner.SetShown(false);
            owner.SetShown(true);
        }
        game.Host.Wait(3);
        Assert.DoesNotContain("b", game.Log);
        Assert.DoesNotContain("end", game.Log);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void TheEndOfTheFrameComesAfterItsOtherSteps()
    {
        owner.StartSequence(Say(Wait.EndOfFrame, "1", "last"));
        owner.StartSequence(Say(Wait.NextFrame, "2", "first", "later"));
        game.Host.Tick();
        // Although it was started first, the end-of-frame sequence speaks after the next-frame
        // one. "later" is missing because it needs one more frame.
        Assert.Equal("1 2 first last", game.Heard);
    }

    [Fact]
    public void SlowFramesDoNotStretchAnAnimation()
    {
        owner.StartSequence(Say(Wait.Seconds(.1), "a", "b", "c", "d", "e"));
        game.Host.Tick(.15);
        game.Host.Tick(.15);
        // Two frames of .15 s make .3 s, enough for three waits of .1 s. The time left over from
        // one wait counts towards the next; restarting the clock on each frame would give just "a
        // b c".
        Assert.Equal("a b c d", game.Heard);
    }

    [Fact]
    public void AnEndlessLoopThatNeverWaitsDoesNotHangTheGame()
    {
        var sequence = owner.StartSequence(Loop());
        game.Host.Tick();
        // Reaching this line at all is the main check, since the loop's waits are over
        // immediately. The sequence is suspended, not ended.
        Assert.True(sequence.IsRunning);

        static IEnumerable<Wait> Loop()
        {
            while (true) yield return Wait.For([]);
        }
    }

    private IEnumerable<Wait> Outer()
    {
        game.Log.Add("outer");
        yield return Wait.For([]);
        yield return Wait.For(Say(Wait.Seconds(1), "a", "b"));
        game.Log.Add("end");
    }

    private IEnumerable<Wait> Say(Wait between, params string[] words)
    {
        // The first word comes without a wait, so n words take n - 1 waits.
        game.Log.Add(words[0]);
        foreach (var word in words.Skip(1))
        {
            yield return between;
            game.Log.Add(word);
        }
    }
}
