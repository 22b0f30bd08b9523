/*
 * Fills lines greedily: Wrap walks each paragraph through the places that MayBreak allows and,
 * once the text up to one is too wide, ends the line at the place before.
 */
namespace Engine;

/// <summary>Breaks English between words and Japanese between characters, where its rules allow.</summary>
public static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー～〜…‥）」』】〕〉》ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ々ゝゞ,.:;?!)]%→";
    private const string NeverLast = "（「『【〔〈《([";

    /// <summary>A word wider than <paramref name="width"/> stays whole, on a line of its own.</summary>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, lastBreak) = (0, 0);
            for (var end = 1; end <= paragraph.Length; end++)
            {
                if (end < paragraph.Length && !MayBreak(paragraph[end - 1], paragraph[end])) continue;
                // With room for 5 letters, "aa bb cc" may break at 3 and 6; at 8 it is too wide,
                // so "aa bb" is closed at 6 and "cc" is left.
                if (lastBreak > start && measure(paragraph[start..end].TrimEnd()) > width)
                {
                    lines.Add(paragraph[start..lastBreak].TrimEnd());
                    start = lastBreak;
                }
                lastBreak = end;
            }
            // An empty paragraph still adds an empty line, so the result has at least one.
            lines.Add(paragraph[start..].TrimEnd());
        }
        return lines;
    }

    private static bool MayBreak(char before, char after)
    {
        // Refusing a break before white space leaves spaces at the end of a line, where TrimEnd
        // drops them.
        if (char.IsWhiteSpace(after) || char.IsLowSurrogate(after) || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        // A run of katakana is usually one word, so it is kept whole.
        if (IsKatakana(before) && IsKatakana(after)) return false;
        return char.IsWhiteSpace(before) || IsJapanese(before) || IsJapanese(after);
    }

    private static bool IsKatakana(char letter) => letter is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsJapanese(char letter) => letter is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
