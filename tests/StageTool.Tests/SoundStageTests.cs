/*
 * Runs the checker and the sheet drawer over a fixture stage, each time with a set of small edits.
 * An edit is one string with bars between the file it changes, the text to find and the text to
 * put there. The theory wants sound variants to pass without a fault, while the two facts look at
 * the sheets that are saved, one of them with a walkthrough that cannot be read.
 */
namespace StageTool.Tests;

public sealed class SoundStageTests
{
    /// <summary>
    /// The row without arguments checks the fixture unedited. The edits of one row belong together:
    /// a changed way through the scene often needs its matching step in the walkthrough.
    /// </summary>
    [Theory]
    [InlineData]
    // The way to the plates is a door, a room that passes the player on, or a zoom behind a lid.
    [InlineData("scene|    zoom: {stand: Stand}|    MoveAfterAnimeRoom: {moveButton: stand, destinationRoom: Stand, animeParams: 0.2}")]
    [InlineData("scene|{stand: Stand}|{stand: Path}", "scene|rooms:|rooms:\n  Path: {view: garden, Corridor: {afterRoom: Stand}}")]
    [InlineData("scene|{stand: Stand}|{stand: Stand}\n    Lidded: {lid: {name: lid, tap: stand}, inside: stand}", "walkthrough|steps:|ways: [tap Garden lid]\nsteps:")]
    [InlineData("scene|{stand: Stand}|{stand: Stand}\n    Lidded: {lid: {name: lid, tap: stand}, inside: stand}", "walkthrough|solve Stand|[tap Garden lid, solve Stand]")]
    // Keys with no check button, and plates on two screens.
    [InlineData("scene|      flag: TunePlayed|      flag: TunePlayed\n      check: none", "scene|MoveAfterOrderLogicRoom|SelfChecking")]
    [InlineData(
        "scene|RightPlate: stand.plates.3|RightPlate: elsewhere",
        "scene|    down: Garden|    down: Garden\n    right: Far",
        "scene|rooms:|rooms:\n  Far:\n    view: garden@stand\n    left: Stand\n    SortRoom:\n"
            + "    plates: {flag: FruitSorted, spots: {LeftPlate: elsewhere, RightPlate: stand.plates.3}, answer: [Apple, Lemon], clue: {}}")]
    // The clue is a looping animation, one that a tap plays, or an item's close-up.
    [InlineData("scene|{Hall: board}|{Door: plays animeList}", "scene|    DoorRoom:|    AnimeRoomManager: {animeList: [0.4 board:dx=9, 0.4 rest]}\n    DoorRoom:", "walkthrough|look Hall|look Door")]
    [InlineData(
        "scene|{Hall: board}|{Hall: plays animeParams}",
        "scene|    HallRoom:|    AnimeAfterTapRoom: {animeButton: board, animeParams: [0.2 board:dx=9, 0.2 rest]}\n    HallRoom:",
        "walkthrough|look Hall|tap Hall board")]
    [InlineData("scene|{Hall: board}|{Stick: Stick}", "walkthrough|look Hall|inspect Stick")]
    public void TheCheckPasses(params string[] edits)
    {
        using var stage = new EditedFixture(edits);
        // Quick and Seed stay unset, so every row also goes through restarts and random play, with
        // 100 spells instead of the default 200.
        var faults = stage.Check(new CheckOptions { Spells = 100 });
        // Passing the text as the message makes a failing row print its faults.
        Assert.True(faults == "", faults);
    }

    [Fact]
    public void SheetsHaveAPageForEachLockAndKeepTheAnswersApart()
    {
        using var stage = new EditedFixture();
        var folder = Path.Combine(stage.Folder, "sheets");
        new StageSheets(stage.Load()).Save(folder, []);

        // Eight locks give 01.png to 08.png. Both sides are in sorted order, since a folder
        // listing promises none.
        Assert.Equal([.. Enumerable.Range(1, 8).Select(page => $"0{page}.png"), "items.png"], Directory.GetFiles(Path.Combine(folder, "locks")).Select(Path.GetFileName).Order());
        Assert.Matches(@"01  Box  dials \(.\) moon, \(.\) heart, \(.\) drop", File.ReadAllText(Path.Combine(folder, "answers.txt")));
    }

    [Fact]
    public void SheetsShowEveryRoomEvenIfTheWalkthroughFails()
    {
        // Renaming the key 'steps' spoils the walkthrough but leaves the scene whole.
        using var stage = new EditedFixture("walkthrough|steps:|stops:");
        var sheets = new StageSheets(stage.Load());

        Assert.Contains(sheets.Save(Path.Combine(stage.Folder, "sheets"), []), line => line.EndsWith("... Tune"));
        Assert.Contains("unknown key 'stops'", Assert.Single(sheets.Faults.Messages()));
    }
}
