/*
 * Checks which language and which table a text comes from, and that the labels of the shared
 * screens fit their boxes. A new Player loads the tables for its language, and the static
 * TextManager then answers by id, so a test creates its Player before it reads a text. An id in
 * the common table wins over the same id in the stage's table, and an id found in neither gives an
 * empty string. LoadStageTable swaps in a bundle with a single table to try the parser on odd
 * input.
 */
using System.IO.Compression;

namespace EscapeCommon.Tests;

/// <summary>The choice of language, and the texts of the shared screens.</summary>
public sealed class TextTests
{
    [Theory]
    [InlineData(DeviceLanguage.Japanese, null, "はじめから", "月、ハート、しずく。")]
    [InlineData(DeviceLanguage.Unknown, null, "New game", "Moon, heart, drop.")]
    [InlineData(DeviceLanguage.English, "Japanese", "はじめから", "月、ハート、しずく。")]
    [InlineData(DeviceLanguage.Japanese, "French", "New game", "Moon, heart, drop.")]
    public void TheSavedLanguageWinsOverTheDevicesAndEnglishStandsInForAMissingOne(DeviceLanguage device, string? chosen, string common, string own)
    {
        // The first player only stores the choice, and the tick runs before the second player
        // reads the same data. The last row saves French, which has no table, so English appears
        // although the device is Japanese.
        var first = new Player(language: device);
        if (chosen is not null) EscapeTextManager.Instance.SetLanguage(chosen);
        first.Host.Tick();

        var player = new Player(first.Data, device);
        Assert.Equal((common, own, ""), (player.Reads("StartButton/Caption"), TextManager.Get(103), TextManager.Get(999)));
    }

    [Fact]
    public void ATableTakesAnyLineEndingAndYieldsToTheCommonOneButNeedsItsIds()
    {
        _ = new Player();
        // The rows end in \r, \r\n and \n in turn. Id 105 is read despite its plus sign and
        // blanks, its third column is dropped, and its written \n becomes a line break. Id 1 still
        // gives the common text, and 103 is empty because the new table replaces the fixture's
        // own.
        LoadStageTable(" +105 \ta\\nb\tnote\r1\tmine\r\n106\t\n");
        Assert.Equal(("a\nb", "はじめから", ""), (TextManager.Get(105), TextManager.Get(1), TextManager.Get(103)));
        Assert.Equal("abc is not integer.", Assert.Throws<FormatException>(() => LoadStageTable("abc\ttext")).Message);
        // A blank line between two rows counts as a row with an empty id, whereas the line ending
        // after the last row above is accepted.
        Assert.Equal(" is not integer.", Assert.Throws<FormatException>(() => LoadStageTable("101\ta\n\n102\tb")).Message);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Japanese)]
    public void EveryLabelOfTheSharedScreensHasATextThatFitsAtNearlyItsFullSize(DeviceLanguage language)
    {
        var labelled = new Player(language: language).App.Scene.Tree().FindAll(item => item.Get<LocalizedText>() is not null);
        Assert.NotEmpty(labelled);
        Assert.All(labelled, item =>
        {
            // The text is set by hand because the tree also holds labels of screens that are not
            // shown.
            var label = item.Get<Label>()!;
            label.Text = TextManager.Get(item.Get<LocalizedText>()!.textId);
            Assert.True(label.Text != "" && !label.Text.Contains('\\') && label.FittedSize >= label.FontSize * .8f, $"{item.Path}: '{label.Text}' at {label.FittedSize}");
        });
    }

    /// <summary>Loads Japanese from a bundle that has only this English table.</summary>
    private static void LoadStageTable(string table)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // ToArray reads the stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in new[] { ("pictures.yaml", "sets: {}"), ("texts/English.txt", table) })
            {
                using var entry = new StreamWriter(archive.CreateEntry(name).Open());
                entry.Write(text);
            }
        }
        AssetManager.Instance.Bundle = Bundle.Read(zip.ToArray(), "table");
        TextManager.Init("Japanese");
    }
}
