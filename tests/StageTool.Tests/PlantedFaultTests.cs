/*
 * Proves that the stage check reports faults, by planting them in a copy of the fixture stage.
 * EditedFixture applies the text edits, and its Check loads the result and joins the reported
 * messages with line breaks. Most rows need only the fixed checks, while those ending in --seed
 * need random play. The last test takes a reported seed and shows that it repeats the same run.
 */
namespace StageTool.Tests;

/// <summary>
/// The edits quote the fixture's files word for word and the patterns quote messages and step
/// numbers, so a change to the fixture's scene, pictures, texts, walkthrough or hint ladder can
/// break rows here.
/// </summary>
public sealed class PlantedFaultTests
{
    /// <summary>
    /// A row is a pattern for the expected message, then edits of the form FILE|OLD|NEW. An edit
    /// fails the test if its old text is missing, and otherwise replaces every occurrence. Dropping
    /// star from the faces, for example, leaves three faces for three marks, so 3 × 3 × 3 = 27
    /// settings. Merely naming Mute in a scene comment adds that class to the stage without placing
    /// it. Patterns use (.|\n)* where a message runs over several lines, as a dot does not match a
    /// line break.
    /// </summary>
    [Theory]
    // Data files.
    [InlineData(@"Fixture/pictures\.yaml:\d+: .*'no-such-prop'", "pictures|prop: meadow|prop: no-such-prop")]
    [InlineData(@"scene\.yaml:\d+: unknown sound 'splosh'", "scene|sound: water|sound: splosh")]
    [InlineData("has no 'icon'", "pictures|  icon: hall\n|")]
    [InlineData(@"Japanese\.txt:1: there is no text 104", "Japanese|104\t|144\t")]
    [InlineData(@"English\.txt:5: text 144 is never shown", "English|104\t|144\t")]
    [InlineData(@"English\.txt:5: expected an id, one tab", "English|104\t|104 ")]
    [InlineData("text 104 is not Japanese", "Japanese|箱の中のロープを取りましょう。|Take the rope.")]
    [InlineData("text 103 is too long", @"English|Moon, heart, drop.|a\nb\nc\nd\ne\nf\ng\nh")]
    [InlineData("the class Mute is placed nowhere", "scene|title: hall|title: hall # Mute")]
    [InlineData("the lock in Box has only 27 settings", "pictures|faces: [star, moon, heart, drop]|faces: [heart, moon, drop]")]
    [InlineData("the lock in Box starts on its answer", "pictures|marks: [moon, heart, drop]|marks: [star, star, star]")]
    // The walkthrough against the ladder.
    [InlineData(@"walkthrough\.yaml:4: step 3 of the ladder has hint 104, not 105", "walkthrough|104: tap|105: tap")]
    [InlineData(@"walkthrough\.yaml:2: .*no target 'Stik' \(there are: box, door, Stick\)", "walkthrough|Hall Stick|Hall Stik")]
    [InlineData(@"step 3 \(hint 104\) is still unmet", "walkthrough|tap Box Rope|look Box")]
    [InlineData(@"step 3 \(hint 104\) is met before its turn", "walkthrough|solve Box]|solve Box, tap Box Rope]")]
    [InlineData(@"step 3 \(hint 104\) is marked 'never', but it decides", "walkthrough|tap Box Rope|never")]
    [InlineData("does not reach the clear dialog", "walkthrough|use Key Door door|look Door")]
    [InlineData("the clear mark is not saved", "scene|    DoorRoom:|    Unmarked: {animeButton: door.handle, animeParams: 0.2}\n    DoorRoom:", "walkthrough|use Key Door door|tap Door door.handle")]
    // Screens and targets.
    [InlineData("no way from Study to Stand", "scene|stand: Stand|stand: Stand if used Key")]
    [InlineData("Attic is never reached", "scene|rooms:|rooms:\n  Attic: {view: hall, down: Hall}")]
    [InlineData("'table' .* can never be tapped", "scene|box: Box,|box: Box, table: Box if used Key,")]
    [InlineData("'Stick' in Hall lies on a thing of only", "pictures|at: [200, 640],|at: [200, 640], scale: .1,")]
    [InlineData("'Stick' in Hall has only .* on screen", "pictures|at: [200, 640],|at: [6, 640], scale: .4,")]
    [InlineData("'Stick' in Hall is mostly covered by 'LeftArrow'", "pictures|at: [200, 640],|at: [70, 360], scale: .4,")]
    [InlineData("'Stick' in Hall lies partly under the left arrow", "pictures|at: [200, 640],|at: [95, 360], scale: .6,")]
    [InlineData("'Stick' in Hall takes taps while its thing is hidden", "pictures|when: not got Stick}|when: not got Stick}\n    lid: {prop: treasure-chest, at: [200, 715], scale: 2}")]
    // Clues.
    [InlineData("solved before its clue 'bear' was seen on Garden", "scene|{Hall: board}|{Garden: bear}")]
    [InlineData("clue 'board' was seen on Hall: it is drawn only", "pictures|board: {at: [490, 220],|board: {at: [490, 220], scale: .15,")]
    [InlineData("clue 'board' was seen on Hall: it is cut off", "pictures|board: {at: [490, 220],|board: {at: [720, 220],")]
    [InlineData("clue 'board' was seen on Hall: it is hidden", "pictures|    table:|    cover: {prop: board, at: [490, 220], scale: 1.5}\n    table:")]
    [InlineData("clue 'board' was seen on Hall: the right arrow lies on it", "pictures|board: {at: [490, 220],|board: {at: [645, 360], scale: .5,")]
    [InlineData("the lock in Tune refuses its answer until LettersSet is clear .* looks the same before then", "pictures|, asleep: not (LettersSet and ColoursSet and ArrowsSet and SlidersSet and SizesSet)|")]
    [InlineData("Hall has no animation 'dance'", "scene|{Hall: board}|{Hall: plays dance}")]
    [InlineData(@"clue 'animeOpeningParam' on Hall cannot be seen when step 2 \(hint 102\) needs it", "scene|{Hall: board}|{Hall: plays animeOpeningParam}")]
    // Code.
    [InlineData("after a tap on 'Rope', the controls never come back", "scene|GetRoom: {getParam: Rope}|Freezing: {getParam: Rope}")]
    [InlineData("the bundle has no picture 'nowhere'", "scene|GetRoom: {getParam: Rope}|Misspelling: {getParam: Rope}")]
    [InlineData("there is no sound 'kazoo'", "scene|GetRoom: {getParam: Rope}|Mute: {getParam: Rope}")]
    // What only a restart shows: a prize given after its animation, and an ending that spends its own key.
    [InlineData(@"dead end: following step 15 (.|\n)*closed and continued during step 14", "scene|GetAfterSortRoom: {getParam: Key}|LatePrize:", "walkthrough|tap Stand Key|try tap Hall Stick")]
    [InlineData(@"dead end: following step 16 (.|\n)*does not hold Key", "scene|RemoveItem: false|RemoveItem: true")]
    // What only random play shows.
    [InlineData(@"IndexOutOfRangeException (.|\n)*--seed", "scene|    HallRoom:|    Throwing: {animeButton: board, animeParams: 0.2}\n    HallRoom:")]
    [InlineData(@"dead end: following step 4 (.|\n)*does not hold Stick(.|\n)*--seed", "scene|    HallRoom:|    UseRoom: {useParam: {ItemType: Stick, UseButton: table}}\n    HallRoom:")]
    [InlineData(@"clue 'board' on Hall cannot be seen(.|\n)*--seed", "pictures|board: {at: [490, 220],|board: {at: [490, 220], when: not BearAsked,")]
    [InlineData(
        @"the bar has no free slot for (.|\n)*--seed",
        "scene|    HallRoom:|    GetRoom: {getParam: {ItemType: Rod, GetButton: board}}\n    GetRoom 2: {getParam: {ItemType: Fish, GetButton: table}}\n    HallRoom:",
        "scene|    GetRoom: {getParam: Rope}|    GetRoom: {getParam: Rope}\n    GetRoom 2: {getParam: {ItemType: Lemon, GetButton: box}}\n    GetRoom 3: {getParam: {ItemType: Key, GetButton: table}}",
        "scene|    DoorRoom:|    GetRoom: {getParam: {ItemType: Apple, GetButton: door.handle}}\n    DoorRoom:")]
    public void TheCheckCatches(string fault, params string[] edits)
    {
        // Each row gets its own temporary copy, deleted at the end even if the assertion fails.
        using var stage = new EditedFixture(edits);
        // The end of the pattern decides how the check runs: a row gets 200 spells of random play
        // only if its pattern ends in exactly --seed, and otherwise none. A pattern for a random
        // fault that ends differently would never see that fault.
        Assert.Matches(fault, stage.Check(new CheckOptions { Spells = fault.EndsWith("--seed") ? 200 : 0 }));
    }

    [Fact]
    public void ASeedReplaysItsFaultByTheSameTaps()
    {
        // The planted room lets the table in Hall use up the stick, which is later needed for the
        // rod. The walkthrough never does this, so only random play finds it.
        using var stage = new EditedFixture("scene|    HallRoom:|    UseRoom: {useParam: {ItemType: Stick, UseButton: table}}\n    HallRoom:");
        // Reads the digits after the first --seed in the report, so "--seed 57" followed by other
        // text gives 57. If random play found nothing, there is no second part and the test fails
        // here.
        var seed = int.Parse(stage.Check(new CheckOptions()).Split("--seed ")[1].TakeWhile(char.IsDigit).ToArray());

        // Each replay writes to its own log, so that the two can be compared whole.
        var (first, second) = (new StringWriter(), new StringWriter());
        Assert.Contains("dead end", stage.Check(new CheckOptions { Seed = seed }, first));
        stage.Check(new CheckOptions { Seed = seed }, second);
        // The log must show the tap that did the damage, on the table in Hall with Stick starred
        // in the list, and not just the dead end it led to.
        Assert.Matches(@"Hall +table +\[.*\*Stick", first.ToString());
        // The logs must match character for character, so the check may not write anything that
        // varies between runs, such as a time.
        Assert.Equal(first.ToString(), second.ToString());
    }
}
