/*
 * Checks where things end up, without painting them: picture names, facts and cameras go in, and
 * boxes written as "left top right bottom" come out. The expected numbers follow from the props
 * and the Room set in Studio, so a change of measures there shifts them. Further tests cover how
 * sets inherit, how rows of slots are filled and what a DialRow tells about live dials.
 */
using static Engine.Tests.Pictures.Studio;

namespace Engine.Tests.Pictures;

public class LayoutTests
{
    // One book for every case, so that an answer remembered under the wrong facts shows up.
    private static readonly PictureBook Shared = Book();

    /// <summary>
    /// The table stands at (300, 500) and the foot of its top slot is at (350, 400), so the closed
    /// chest spans 300 to 400 by 350 to 400. In the corner camera, 360 wide around (360, 360), the
    /// view starts at 180 and is doubled: (300 - 180) * 2 = 240. At ghost/0.05 the view is 20 / .05
    /// = 400 wide and stays inside the scene, so the ghost's centre lies at 100 * 1.8 = 180, not in
    /// the middle. A dx in the name replaces the one from a fact: 90 + 5 = 95.
    /// </summary>
    [Theory]
    [InlineData("room", "", "table", "200 400 400 500")]
    [InlineData("room", "", "chest", "300 350 400 400")]
    [InlineData("room", "", "chest.dials", "310 370 390 390")]
    [InlineData("room", "", "Key", null)]
    [InlineData("room", "Opened", "Key", "330 320 370 360")]
    [InlineData("room", "Opened", "chest.lid", "290 260 300 360")]
    [InlineData("room", "Opened,got Key", "Key", null)]
    [InlineData("room", "Opened,got Key", "chest.inside", "330 300 370 360")]
    [InlineData("room Key:shown", "Opened,got Key", "Key", "330 320 370 360")]
    [InlineData("room chest.inside:gone", "Opened", "Key", null)]
    [InlineData("room chest.inside:gone", "Opened", "chest.inside", "330 300 370 360")]
    [InlineData("room chest.inside:gone", "", "chest.inside", null)]
    [InlineData("room chest:open chest:open=0", "Opened", "chest.lid", "300 350 400 360")]
    [InlineData("room table:dx=10:scale=2", "", "chest", "310 200 510 300")]
    [InlineData("room table:gone", "", "chest", null)]
    [InlineData("room ghost:shown", "Lever=2", "ghost", "140 90 160 110")]
    [InlineData("room ghost:shown:dx=5", "Lever=2", "ghost", "95 90 115 110")]
    [InlineData("room only=ghost", "", "ghost", "90 90 110 110")]
    [InlineData("room only=ghost", "", "table", null)]
    [InlineData("room@corner", "", "chest", "240 340 440 440")]
    [InlineData("room@corner", "", "wall", "0 0 720 720")]
    [InlineData("room@chest/0.5", "", "chest", "180 248 540 428")]
    [InlineData("room@chest/0.5", "Opened", "chest.dials.2", "324 320 396 392")]
    [InlineData("room@ghost/0.05 ghost:shown", "", "ghost", "162 162 198 198")]
    [InlineData("chest chest:open", "", "chest.lid", "-10 -90 0 10")]
    public void PathsLieWhereTheyAreDrawn(string name, string facts, string path, string? box) =>
        Assert.Equal(box, Text(Shared.Get(name, Facts(facts))!.BoundsOf(path)));

    /// <summary>
    /// Boxes follow the drawn shape after clipping and transforms: a turned circle keeps its size,
    /// and a stroke of width 4 adds 2 on each side. Glows and elements with bounds="none" do not
    /// count. In the use case the offset is applied before the scale, so x runs from (0 + 10) * 2
    /// to (4 + 10) * 2.
    /// </summary>
    [Theory]
    [InlineData("""<circle r="10" transform="rotate(45)"/>""", "-10 -10 10 10")]
    [InlineData("""<line x2="20" stroke="red" stroke-width="4"/><glow r="99"/><circle r="50" bounds="none"/>""", "-2 -2 22 2")]
    [InlineData("""<clipPath id="c"><rect width="5" height="99"/></clipPath><circle r="10" clip-path="url(#c)"/>""", "0 0 5 10")]
    [InlineData("""<repeat count="2" rotate="90"><polygon points="10-2 20-2 20 2"/></repeat>""", "-2 -2 20 20")]
    [InlineData("""<defs><path id="p" d="M0 0h4v4z"/></defs><use href="#p" x="10" transform="scale(2)"/>""", "20 0 28 8")]
    [InlineData("""<use prop="chest" x="50" pose="open"/>""", "-10 -140 100 0")]
    public void PropsAreMeasuredByWhatTheyDraw(string content, string box) =>
        Assert.Equal(box, Text(Book(prop: $"<svg>{content}</svg>").Describe("prop").Box));

    [Fact]
    public void HiddenPlacesCanStillBeMeasured()
    {
        // PlacesOf answers even though the chest is gone, with one box per dial, 30 apart.
        Assert.Equal(["310 370 330 390", "340 370 360 390", "370 370 390 390"], Shared.PlacesOf("room chest:gone", "chest.dials").Select(box => Text(box)));
        // Key is hidden until Opened holds, yet its place is known and goes through the camera:
        // (330 - 180) * 2 = 300.
        Assert.Equal(["300 280 380 360"], Shared.PlacesOf("room@corner", "Key").Select(box => Text(box)));
    }

    [Fact]
    public void ASetLikeAnotherChangesOnlyWhatItSays()
    {
        var book = Book(Room + "\n  later: {like: room, table: {flip: true}, chest: {dials: [Key], if: {Cut: lid:gone}}}");
        // Flipping the table moves its top slot from x = 350 to 250, and the chest goes with it
        // without being mirrored itself; a mirrored chest would have its first dial at 270.
        Assert.Equal("210 370 230 390", Text(book.Get("later")!.BoundsOf("chest.dials.1")));
        // The new list replaces the inherited dials as a whole, and slots beyond its end stay
        // empty.
        Assert.Equal(["Key", "none", "none"], book.FillsOf("later", "chest.dials"));
        Assert.Null(book.Get("later", Facts("Cut"))!.BoundsOf("chest.lid"));
        // The camera and the rule that opens the chest are inherited from room.
        Assert.NotNull(book.Get("later@corner", Facts("Opened"))!.BoundsOf("Key"));
        Assert.Equal(["Cut", "Lever=2", "Opened", "got Key"], book.Facts.Select(fact => fact.Fact).Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The chest has three dials. A single name fills them all, while a count or a short list
    /// leaves the rest as none. Values are numbered from one, so $code.2 is pin. A row with faces
    /// and an answer shows none as long as its solved fact does not hold.
    /// </summary>
    [Theory]
    [InlineData("pin", "pin pin pin")]
    [InlineData("{prop: tile, count: 2}", "tile tile none")]
    [InlineData("[7, none, {text: hi}]", "7 none hi")]
    [InlineData("{each: [lo, hi], as: {lo: pin, hi: Key}}", "pin Key none")]
    [InlineData("{each: $code, prop: chest, dials: {each: [red], prop: tile, color: $each}}", "chest chest chest")]
    [InlineData("[$code.2, B]", "pin B none")]
    [InlineData("{faces: [pin, tile], answer: [tile, pin, tile], solved: Opened}", "none none none")]
    public void RowsAreFilled(string fill, string names) =>
        Assert.Equal(names.Split(' '), Book(Room + $"\n  row: {{chest: {{dials: {fill}}}}}").FillsOf("row", "chest.dials"));

    [Fact]
    public void DialsTellLiveDialsHowToLook()
    {
        // Wraps the settings in a book with a single set, always solved by the fact Done, and
        // returns the dial row of its chest.
        DialRow Dials(string settings) => Book($"sets: {{s: {{chest: {{dials: {{{settings}, solved: Done}}}}}}}}").DialsOf("s", "chest.dials")!;

        var digits = Dials("faces: digits, answer: [4, 0, 9], color: red");
        Assert.Equal((DialKind.Letter, "Done", Palette.Named["red"]), (digits.Kind, digits.Solved, digits.Ink));
        Assert.Equal([4, 0, 9], digits.Answer);
        // Faces are numbered from zero, unlike slots in paths: face 1 is left, a turn of 270
        // degrees.
        Assert.Equal(270, Dials("turn: pin, faces: [up, left], answer: [up, up, left]").Degrees(1));
        Assert.Equal(Palette.Named["blue"], Dials("paint: pin, faces: [red, blue], answer: [red, red, red]").Colour(1));
        Assert.Equal(.7f, Dials("grow: pin, faces: [s, m, l], answer: [s, m, l]").Scale(1), .001f);
        // In a track 10 wide and 50 high the sliding piece is a square of 10. Three faces share
        // the 40 that remain, so face 1 sits 20 down.
        Assert.Equal("0 20 10 30", Text(Dials("slide: pin, faces: [a, b, c], answer: [a, b, c]").Box(SKRect.Create(10, 50), 1)));
        Assert.Null(Shared.DialsOf("room", "chest.inside"));
    }
}
