/*
 * Covers text from line breaking to finished pixels. LineBreaker is tested alone with a measure
 * that counts characters, while labels are drawn in a headless game and judged by the bright
 * pixels that InkOf finds in a screenshot.
 */
namespace Engine.Tests.Core;

public class TextTests
{
    /// <summary>
    /// The width is in characters here. A word that is too long stays whole on its own line, "。"
    /// does not start a line, "「" does not end one, and the katakana word ボタン is not split, even
    /// when that leaves a line short.
    /// </summary>
    [Theory]
    [InlineData("The key is under the mat.", 10, "The key is|under the|mat.")]
    [InlineData("one\n\ntwo", 10, "one||two")]
    [InlineData("a extraordinary b", 5, "a|extraordinary|b")]
    [InlineData("はこをあけてみよう", 4, "はこをあ|けてみよ|う")]
    [InlineData("はこです。つぎへ", 4, "はこで|す。つぎ|へ")]
    [InlineData("これは「かぎ」だ", 4, "これは|「かぎ」|だ")]
    [InlineData("赤いボタンを押す", 4, "赤い|ボタンを|押す")]
    public void LinesBreakWhereTheLanguageAllows(string text, int width, string lines) =>
        Assert.Equal(lines, string.Join('|', LineBreaker.Wrap(text, width, line => line.Length)));

    [Theory]
    [InlineData("OK", false)]
    [InlineData("Look at the flags above the dresser, and then at the dials of the box.", true)]
    [InlineData("Unbreakablylongwordhere", true)]
    [InlineData("たなの上の旗をよく見てから、箱のダイヤルを同じ順に合わせてみよう。", true)]
    public void TextShrinksUntilItIsInsideItsBox(string text, bool shrinks)
    {
        var game = new TestGame();
        var label = game.Box("label", size: 160).Add(new Label { Text = text, FontSize = 40, Color = SKColors.White });

        var ink = InkOf(game);
        // Without this check a label that drew nothing would pass the test below.
        Assert.NotEmpty(ink);
        // One pixel of overshoot is allowed on each side of the box.
        var box = SKRect.Inflate(game.App.Screen.PixelsOf(label.Object), 1, 1);
        Assert.All(ink, spot => Assert.True(box.Contains(spot)));
        Assert.Equal(shrinks, label.FittedSize < 40);
    }

    [Fact]
    public void AHeadingAnimatesAndComesToRestAsPlainText()
    {
        var game = new TestGame();
        var label = game.Box("heading", size: 300).Add(new Label { Text = "Clear!", Color = SKColors.White });
        var plain = InkOf(game);

        label.Object.Add(new TextEffect()).Play();
        game.Host.Wait(.2);
        Assert.NotEqual(plain, InkOf(game));
        game.Host.WaitUntil(() => game.App.SecondsUntilWork is null);
        // The ink must match pixel for pixel once no work is scheduled, so the effect may leave no
        // shift or scaling behind.
        Assert.Equal(plain, InkOf(game));
    }

    private static List<SKPointI> InkOf(TestGame game)
    {
        using var frame = SKBitmap.FromImage(game.Host.Screenshot());
        // Pixels come row by row, so in a frame 720 wide index 725 is the point (5, 1). A blue
        // value above 128 singles out white letters, so labels tested this way must be light on a
        // dark ground.
        return [.. frame.Pixels.Index().Where(pixel => pixel.Item.Blue > 128).Select(pixel => new SKPointI(pixel.Index % frame.Width, pixel.Index / frame.Width))];
    }
}
