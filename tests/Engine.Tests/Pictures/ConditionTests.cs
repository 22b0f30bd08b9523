/*
 * Checks how condition texts are parsed and evaluated against a list of held facts, which facts a
 * condition reports, and that bad texts are refused at the place given to Parse.
 */
namespace Engine.Tests.Pictures;

public class ConditionTests
{
    /// <summary>
    /// Some facts are chosen to tell groupings apart. With A alone, "A or B and C" holds because it
    /// means A or (B and C), and with no facts "not A and B" fails, where not (A and B) would hold.
    /// </summary>
    [Theory]
    [InlineData("not got Key", "got Key", false)]
    [InlineData("A or B and C", "A", true)]
    [InlineData("(A or B) and C", "A", false)]
    [InlineData("not A and B", "", false)]
    [InlineData("Plate1=Gear and used Key and true", "Plate1=Gear,used Key", true)]
    [InlineData("never or false", "never,false", false)]
    public void NotBindsTighterThanAndWhichBindsTighterThanOr(string text, string facts, bool holds) =>
        Assert.Equal(holds, Condition.Parse(text, Studio.Here).Holds(Studio.Facts(facts)));

    [Fact]
    public void ListsEachFactOnce() =>
        Assert.Equal(["got Key", "Lever=2"], Condition.Parse("got Key and (Lever=2 or not got Key) or never", Studio.Here).Facts);

    [Theory]
    [InlineData("")]
    [InlineData("A B")]
    [InlineData("A and")]
    [InlineData("(A or B")]
    [InlineData("Lever = 2")]
    public void RefusesWhatIsNoCondition(string text) =>
        Assert.Equal(Studio.Here, Assert.Throws<DataException>(() => Condition.Parse(text, Studio.Here)).Place);
}
