/*
 * Checks that mistakes in picture names, sets and props surface as a DataException with a useful
 * hint and the right place. A bad name is blamed on the place that uses it, while a bad set or
 * prop is blamed on its own line in pictures.yaml or prop.svg. All but the last test go through
 * AssertFault, and the books come from Studio, with the prop under test filed under the name
 * "prop".
 */
using static Engine.Tests.Pictures.Studio;

namespace Engine.Tests.Pictures;

public class FaultTests
{
    [Theory]
    [InlineData("rom", "sets: room")]
    [InlineData("room@edge", "cameras: corner")]
    [InlineData("room chest:opn", "poses: open")]
    [InlineData("room chest.door:gone", "parts: lid")]
    [InlineData("room chest.dials.4:gone", "1 to 3")]
    [InlineData("room chest:body=rde", "unknown colour 'rde'")]
    [InlineData("room chest:inside=Kye", "things: Key")]
    [InlineData("room chest", "PATH:CHANGE")]
    public void AFaultyNameIsReportedWhereItIsUsed(string name, string hint)
    {
        var book = Book();
        // Get answers a bad name with null, also when it is one end of a transition; Check is the
        // call that throws and explains.
        Assert.Null(book.Get(name));
        Assert.Null(book.Get(new PictureName("room", name, .5f)));
        AssertFault(() => book.Check(name, Here), "scene.yaml:7", hint);
    }

    [Theory]
    [InlineData("chest: {bdy: red}", "colours: body")]
    [InlineData("chest: {dials: $cod}", "values: code")]
    [InlineData("chest: {dials: $code.4}", "1 to 3")]
    [InlineData("chest: {dials: [1, 2, 3, 4]}", "room for 3")]
    [InlineData("chest: {dials: {faces: [A, B], answer: [A, B, C], solved: X}}", "'C' is not one of the faces")]
    [InlineData("chest: {dials: {faces: [A, B], answer: [A, B], solved: X}}", "3 dials")]
    [InlineData("{chest: {on: table}, table: {in: chest.inside}}", "on or in itself")]
    [InlineData("{chest: {}, tile: {in: chest.lid}}", "needs a slot")]
    [InlineData("like: bad", "made from itself")]
    public void AFaultySetIsReportedAtItsOwnLine(string set, string hint) =>
        AssertFault(() => Book($"values: {{code: [1, 2, 3]}}\nsets:\n  bad:\n    {set}").Check("bad", Here), "pictures.yaml:4", hint);

    [Theory]
    [InlineData("""<image href="a.png"/>""", "unknown element <image>")]
    [InlineData("""<circle r="1" style="x"/>""", "<circle style>: unknown attribute")]
    [InlineData("""<circle r="1" fill="$body"/>""", "not one of the prop's <colors>")]
    [InlineData("""<path d="M0 0C1 1"/>""", "path data")]
    [InlineData("""<g transform="rotate(1 2)"/>""", "rotate(1 2)")]
    [InlineData("""<use href="file:///etc/passwd"/>""", "not the #id")]
    [InlineData("""<g id="a"><use href="#a"/></g>""", "nested too deeply")]
    [InlineData("""<use prop="prop"/>""", "made from itself")]
    [InlineData("""<repeat count="999"><repeat count="999"><repeat count="999"/></repeat></repeat>""", "too large")]
    public void AFaultyPropIsReportedAtItsOwnLine(string content, string hint) =>
        AssertFault(() => Book(prop: $"<svg>\n{content}\n</svg>").Check("prop", Here), "prop.svg:2", hint);

    [Fact]
    public void EntitiesAreRefused() =>
        AssertFault(() => Book(prop: """<!DOCTYPE svg [<!ENTITY a "b">]><svg><text>&a;</text></svg>""").Check("prop", Here), "prop.svg:1", "DTD");

    [Theory]
    [InlineData("dials", 20)]
    [InlineData("inside", 5000)]
    public void ThingsCannotMultiplyOrNestWithoutEnd(string slot, int count)
    {
        // Each thing is a chest filled with the one before it. A chest has three dials, so 20
        // levels would mean 3^20, about 3.5 billion tiles, while the inside slot holds one thing
        // and 5000 levels test depth instead.
        var things = Enumerable.Range(1, count).Select(level => $"  t{level}: {{prop: chest, {slot}: t{level - 1}}}");
        var book = Book($"things:\n  t0: {{prop: tile}}\n{string.Join('\n', things)}");
        Assert.Contains("too much to draw", Assert.Throws<DataException>(book.CheckAll).Problem);
    }

    /// <summary>
    /// Hint and place are compared separately: the hint may sit anywhere in the problem text, but
    /// the place must match exactly. Assert.Throws also demands DataException itself, not a
    /// subclass.
    /// </summary>
    private static void AssertFault(Action action, string place, string hint)
    {
        var fault = Assert.Throws<DataException>(action);
        Assert.Contains(hint, fault.Problem);
        Assert.Equal(place, fault.Place.ToString());
    }
}
