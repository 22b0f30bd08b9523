/*
 * Parses a condition into a tree of terms, which can then be weighed against any source of facts.
 * The parser takes words off a queue, going from ReadOr through ReadAnd to ReadOne, so 'not' binds
 * tightest, then 'and', then 'or'. Holds and Degree share the same tree: Holds answers each fact
 * with 0 or 1, while Degree also takes fractions, as Outfit does for poses.
 */
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>Facts joined by <c>not</c>, <c>and</c> and <c>or</c>, such as <c>BoxOpened and not got Key</c>.</summary>
public sealed partial class Condition
{
    /// <summary>
    /// This also bounds the depth of the recursion, since each 'not' or '(' uses up a word.
    /// </summary>
    private const int MaxWords = 200;

    private readonly Term root;

    private Condition(Term root, IEnumerable<string> facts)
    {
        this.root = root;
        Facts = facts;
    }

    private enum Kind { Constant, Fact, Not, And, Or }

    /// <summary>Each fact that the condition asks, once.</summary>
    public IEnumerable<string> Facts { get; }

    public static Condition Parse(string text, Place place)
    {
        var parser = new Parser(text, place);
        return new Condition(parser.ReadAll(), parser.Facts);
    }

    /// <summary>Without <paramref name="facts"/>, no fact holds.</summary>
    public bool Holds(IFacts? facts) => Degree(facts, static (known, fact) => known?.Holds(fact) == true ? 1 : 0) > 0;

    /// <summary>How far the condition holds, from 0 to 1, when its facts may hold part of the way as poses do.</summary>
    internal float Degree<T>(T source, Func<T, string, float> ask) => root.Degree(source, ask);

    /// <summary>
    /// Brackets are words even without spaces around them: 'not(A or B)' gives 'not', '(', 'A',
    /// 'or', 'B' and ')'.
    /// </summary>
    [GeneratedRegex(@"[()]|[^\s()]+")]
    private static partial Regex Word();

    /// <summary>
    /// Not needs Left, and And and Or need both sides. With A at 0.3 and B at 0.6, 'A and not B' is
    /// the smaller of 0.3 and 0.4, so 0.3, and 'A or B' is 0.6. With only 0 and 1 this is plain
    /// logic.
    /// </summary>
    private sealed record Term(Kind Kind, string Fact = "", float Value = 0, Term? Left = null, Term? Right = null)
    {
        public float Degree<T>(T source, Func<T, string, float> ask) => Kind switch
        {
            Kind.Fact => ask(source, Fact),
            Kind.Not => 1 - Left!.Degree(source, ask),
            Kind.And => Math.Min(Left!.Degree(source, ask), Right!.Degree(source, ask)),
            Kind.Or => Math.Max(Left!.Degree(source, ask), Right!.Degree(source, ask)),
            _ => Value,
        };
    }

    private sealed class Parser(string text, Place place)
    {
        /// <summary>
        /// One word more than allowed is kept, so that ReadAll can tell a condition that is too
        /// long from one that just fits.
        /// </summary>
        private readonly Queue<string> words = new(Word().Matches(text).Take(MaxWords + 1).Select(match => match.Value));

        public List<string> Facts { get; } = [];

        public Term ReadAll()
        {
            if (words.Count > MaxWords) throw place.Error("the condition is too long");
            var term = ReadOr();
            // Words left over mean that two terms stand side by side, as in 'A B', or that a ')'
            // was never opened.
            return words.TryPeek(out var extra) ? throw Error($"expected 'and' or 'or' before '{extra}'") : term;
        }

        /// <summary>
        /// 'A or B and C' becomes A or (B and C), because each side is read by ReadAnd.
        /// </summary>
        private Term ReadOr()
        {
            var term = ReadAnd();
            while (Take("or")) term = new Term(Kind.Or, Left: term, Right: ReadAnd());
            return term;
        }

        private Term ReadAnd()
        {
            var term = ReadOne();
            while (Take("and")) term = new Term(Kind.And, Left: term, Right: ReadOne());
            return term;
        }

        private Term ReadOne()
        {
            // It takes just the next term, so 'not A and B' means (not A) and B.
            if (Take("not")) return new Term(Kind.Not, Left: ReadOne());
            // The constants have to be tried before names, as AtName would accept them as facts.
            if (Take("true")) return new Term(Kind.Constant, Value: 1);
            if (Take("false") || Take("never")) return new Term(Kind.Constant);
            if (Take("("))
            {
                var inner = ReadOr();
                return Take(")") ? inner : throw Error("a ')' is missing");
            }

            if (!AtName) throw Error(words.TryPeek(out var word) ? $"expected a fact, not '{word}'" : "a fact is missing at the end");
            var fact = words.Dequeue();
            // 'got Key' is one fact of two words. Without a name after it, as in 'got and A',
            // 'got' is a fact by itself.
            if (fact is "got" or "used" && AtName) fact += " " + words.Dequeue();
            if (!Facts.Contains(fact)) Facts.Add(fact);
            return new Term(Kind.Fact, fact);
        }

        private bool AtName => words.TryPeek(out var word) && word is not ("and" or "or" or "not") && char.IsLetter(word[0]);

        /// <summary>
        /// The word is removed only if it matches, so a failed try leaves the queue as it was for
        /// the next one.
        /// </summary>
        private bool Take(string word) => words.TryPeek(out var next) && next == word && words.TryDequeue(out _);

        private DataException Error(string problem) => place.Error($"in the condition '{text}': {problem}");
    }
}
