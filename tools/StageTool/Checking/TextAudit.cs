/*
 * Learns from the open game which labels each text id is shown in, then goes through the table of
 * each language. Ids that the ladder needs but a table lacks are gathered into one fault. A text
 * that is present gets at most one fault, for the first problem found: blank, wrong language or
 * too long.
 */
namespace StageTool;

/// <summary>Checks a stage's text tables against its hint ladder, and each text against the box it is shown in.</summary>
internal static class TextAudit
{
    private const int Premise = 100;
    private const float LeastSize = 22;

    public static void Run(Session game, Walkthrough walkthrough, Faults faults)
    {
        Label Box(string name) => game.Scene.Objects.First(item => item.Name == name).Get<Label>()!;
        // A lookup, because one id may be shown in several boxes and must then fit each of them.
        // Steps without an answer add only their hint.
        var boxes = game.Ladder.Select(step => (Id: step.Hint, Box: Box("HintText")))
            .Concat(game.Ladder.Select(step => step.Answer).OfType<int>().Select(id => (Id: id, Box: Box("AnswerText"))))
            .Append((Id: Premise, Box: Box("Premise")))
            .Distinct().ToLookup(entry => entry.Id, entry => entry.Box);

        foreach (var language in TextTable.Languages)
        {
            var (file, texts) = (TextTable.PlaceOf(game.Stage, language), TextTable.Read(game.Stage, language));
            if (boxes.Select(box => box.Key).Except(texts.Keys).Order().ToList() is [_, ..] missing) faults.Add(file.Error($"there is no text {string.Join(", ", missing)}"));
            foreach (var (id, text) in texts)
            {
                var problem = boxes.Contains(id) ? Problem(text.Value, language, boxes[id])
                    : walkthrough.SpareTexts.Contains(id) ? null
                    : "is never shown (remove it, or list it under the walkthrough's 'spareTexts')";
                if (problem is not null) faults.Add(text.Error($"text {id} {problem}"));
            }
        }
    }

    private static string? Problem(string text, DeviceLanguage language, IEnumerable<Label> boxes)
    {
        if (string.IsNullOrWhiteSpace(text)) return "is empty";

        // An answer may be no more than digits or single letters, which are the same in both languages.
        var hasJapanese = text.Any(letter => letter is (>= '\u3040' and <= '\u30ff') or (>= '\u4e00' and <= '\u9fff'));
        // English may hold no kana or kanji. The other language fails only if it has none of them
        // and also a small letter, so 'A7' passes in both and 'Key' only in English.
        if (language == DeviceLanguage.English ? hasJapanese : !hasJapanese && text.Any(char.IsAsciiLetterLower)) return $"is not {language}";

        foreach (var box in boxes)
        {
            // Fitted on a separate object of the same size, so the game's own label keeps its
            // text.
            var trial = new SceneObject("trial") { Size = box.Object.Size }.Add(new Label { Text = text, FontSize = box.FontSize, Bold = box.Bold });
            if (trial.FittedSize < LeastSize) return $"is too long: it shrinks to size {trial.FittedSize:0.#} in {box.Object.Name}, and {LeastSize} is the least";
        }
        return null;
    }
}
