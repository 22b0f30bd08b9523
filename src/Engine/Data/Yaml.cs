/*
 * Turns YAML text into a tree of nodes by recursive descent. Parse makes a Reader for one text;
 * its Read consumes one node and hands lists and maps to ReadList and ReadMap, which call Read for
 * their contents. The reader carries the anchors met so far and a running node count, so nodes
 * must be read in file order. Syntax faults are rethrown as DataException, the type the reader's
 * own errors already have.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using ScalarEvent = YamlDotNet.Core.Events.Scalar;

namespace Engine;

/// <summary>Reads YAML into nodes that remember their lines.</summary>
public static class Yaml
{
    // Files also arrive in downloaded bundles, so neither nesting nor aliases may grow without bound.
    private const int MaxDepth = 40;
    private const int MaxNodes = 500_000;

    public static MapNode Parse(string file, string text)
    {
        try
        {
            return new Reader(file, new Parser(new StringReader(text))).ReadDocument().Map;
        }
        catch (YamlException error)
        {
            throw new Place(file, (int)error.Start.Line).Error(error.Message);
        }
    }

    private sealed class Reader(string file, IParser parser)
    {
        private readonly Dictionary<AnchorName, (Node Node, int Size)> anchors = [];
        private int nodes;

        public Node ReadDocument()
        {
            parser.Consume<StreamStart>();
            // Text without a document, such as an empty file, gives an empty map. Only the first
            // document is read.
            return parser.TryConsume<DocumentStart>(out _) ? Read(0) : new MapNode(new Place(file, 1), []);
        }

        private Node Read(int depth)
        {
            var place = new Place(file, (int)parser.Current!.Start.Line);
            if (depth > MaxDepth || ++nodes > MaxNodes) throw place.Error("the file is too large or too deeply nested");
            if (parser.TryConsume<AnchorAlias>(out var alias))
            {
                if (!anchors.TryGetValue(alias.Value, out var known)) throw place.Error($"unknown anchor '{alias.Value}'");
                // An alias shares the node but is charged for its contents: a list of nine scalars
                // has size 9, so its alias costs 10 in all. The next Read tests the total.
                nodes += known.Size;
                return known.Node;
            }

            var before = nodes;
            var start = parser.Consume<NodeEvent>();
            Node node = start switch
            {
                ScalarEvent scalar => new Scalar(place, scalar.Value),
                SequenceStart => ReadList(place, depth),
                _ => ReadMap(place, depth),
            };
            // Stored only once the contents are read, so an alias inside its own anchor is unknown
            // and the tree can't contain a cycle.
            if (!start.Anchor.IsEmpty) anchors[start.Anchor] = (node, nodes - before);
            return node;
        }

        private ListNode ReadList(Place place, int depth)
        {
            var entries = new List<Node>();
            while (!parser.TryConsume<SequenceEnd>(out _)) entries.Add(Read(depth + 1));
            return new ListNode(place, entries);
        }

        private MapNode ReadMap(Place place, int depth)
        {
            var entries = new List<(Scalar, Node)>();
            var seen = new HashSet<string>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = Read(depth + 1);
                // Text throws for a key that is a list or map, which makes the cast below hold.
                if (!seen.Add(key.Text)) throw key.Error($"'{key.Text}' is given twice");
                entries.Add(((Scalar)key, Read(depth + 1)));
            }
            return new MapNode(place, entries);
        }
    }
}
