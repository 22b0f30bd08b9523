/*
 * Puts one impossible value into an otherwise valid save and checks what the next launch falls
 * back on. Player.Holding writes the save, the test edits its JSON, and new Player objects stand
 * for restarts. The first restart gets a copy of the folder, so the second still meets the damaged
 * file.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace EscapeCommon.Tests;

/// <summary>Save files that are well formed but hold impossible progress.</summary>
public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("item_belonging", null, null)]
    [InlineData("item_belonging", null, "[0, -1]")]
    [InlineData("item_belonging", 1, "50")]
    [InlineData("item_belonging", 1, "-7")]
    [InlineData("item_status", null, "\"text\"")]
    [InlineData("item_status", 2, "9")]
    [InlineData("flag_status", null, "[]")]
    [InlineData("flag_status", (int)Flag.LeftPlate, "400")]
    [InlineData("is_game_started", null, "3")]
    public void TheLastGoodCopyIsUsedOrElseTheStageStartsAfresh(string key, int? entry, string? json)
    {
        var data = (MemoryFolder)Player.Holding([Item.Rope]).Data;
        var file = JsonNode.Parse(data.Read(Player.SaveFile))!.AsObject();
        // A null json removes the key, an index replaces one element, and otherwise the whole
        // value is replaced: 1 with "50" sets item_belonging[1] to 50.
        if (json is null) file.Remove(key);
        else if (entry is { } index) file[key]![index] = JsonNode.Parse(json);
        else file[key] = JsonNode.Parse(json);
        data.Write(Player.SaveFile, Encoding.UTF8.GetBytes(file.ToJsonString()));

        var restored = new Player(data.Copy()).Tap("ContinueButton");
        Assert.Equal([SaveTrouble.Restored], restored.Troubles);
        Assert.Equal([Item.Rope], restored.Held);

        // With the backup gone there is nothing to restore, so the stage starts over; the save
        // written after taking Stick must load again.
        data.Delete(Player.SaveFile + ".bak");
        var fresh = new Player(data).Tap("ContinueButton", "Stick");
        Assert.Equal([SaveTrouble.StartedAfresh], fresh.Troubles);
        Assert.Equal([Item.Stick], new Player(data).Tap("ContinueButton").Held);
    }

    [Fact]
    public void DamageInAFileWithoutProgressDoesNotCostTheGameThatFollows()
    {
        var data = new MemoryFolder();
        data.Write(Player.SaveFile, """{"is_game_started": 3}"""u8.ToArray());
        new Player(data).Tap("StartButton", "Stick");
        Assert.Equal([Item.Stick], new Player(data).Tap("ContinueButton").Held);
    }
}
