/*
 * Turns the YAML nodes of one content file into a tree of ContentValue with its shorthand worked
 * out. Expand parses the text, or takes the cached tree, and Value then sends each node to Scalar,
 * Rows or Map, which call Value again for what lies inside. Names go down as an immutable
 * dictionary, so what a map defines reaches its own contents and not its neighbours. A used file
 * gets an expander of its own, one level deeper, with the names of the place that uses it. A
 * FormatException from a formula or reference becomes a ContentException at the innermost node
 * being expanded.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using Names = System.Collections.Immutable.ImmutableDictionary<string, Veltrin.Engine.Assets.ContentValue>;

namespace Veltrin.Engine.Assets;

/// <summary>
/// Reads a YAML file and writes out its shorthand: <c>let</c> and <c>for</c> give names, <c>$name</c> and <c>= formula</c>
/// use them, <c>use</c> takes in another file, and <c>!curve</c> makes a list of numbers. docs/content.md has examples.
/// </summary>
internal sealed partial class ContentExpander(string contentFolder, string file, int depth = 0)
{
    /// <summary>
    /// Counts nested uses: the first file has depth 0, so a chain of eight passes and the ninth use
    /// fails.
    /// </summary>
    private const int MaxDepth = 8;
    private const int MaxRows = 10_000;

    // Parsing is the slow part, and one process may run the game many times.
    private static readonly Dictionary<string, (string Text, YamlNode? Root)> Parsed = [];

    public ContentValue Expand() => Expand(Names.Empty);

    /// <summary>
    /// The braces end a name early: ${level}b is the name level and a b, while $levelb is one
    /// longer name. A name starts with a letter, so $5 stays plain text.
    /// </summary>
    [GeneratedRegex(@"\$(?:\{(?<name>[A-Za-z][A-Za-z0-9]*)\}|(?<name>[A-Za-z][A-Za-z0-9]*))")]
    private static partial Regex Reference();

    [GeneratedRegex(@"^(\d+)\.\.(\d+)$")]
    private static partial Regex NumberRange();

    private static YamlNode? Entry(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? value : null;

    /// <summary>
    /// A name that is unknown, empty, or holds a list or map ends in the same exception as text
    /// that is no number.
    /// </summary>
    private static double NumberOf(ContentValue? value, string name) =>
        value is ContentScalar scalar && double.TryParse(scalar.Text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{name}' is not a number here");

    /// <summary>
    /// A file without a document counts as a map without entries.
    /// </summary>
    private ContentValue Expand(Names names) => Parse() is { } root ? Value(root, names) : new ContentMap(file, 1, null, []);

    private YamlNode? Parse()
    {
        var path = Path.Combine(contentFolder, file);
        try
        {
            var text = File.ReadAllText(path);
            // The file is read each time and only the parsing is saved, so an edited file is
            // parsed anew. Expansions share the cached nodes and must not change them.
            if (!Parsed.TryGetValue(path, out var parsed) || parsed.Text != text)
            {
                var stream = new YamlStream();
                stream.Load(new StringReader(text));
                Parsed[path] = parsed = (text, stream.Documents.FirstOrDefault()?.RootNode);
            }

            return parsed.Root;
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, exception.Start.Line, "", exception.Message);
        }
        catch (Exception exception) when (exception is InvalidOperationException || AtomicFile.IsDiskFailure(exception))
        {
            throw new ContentException(file, 1, "", $"cannot be read as YAML: {exception.Message}");
        }
    }

    private ContentValue Value(YamlNode node, Names names)
    {
        try
        {
            return node switch
            {
                YamlScalarNode scalar => Scalar(scalar, names),
                YamlSequenceNode list => new ContentList(file, node.Start.Line, [.. list.SelectMany(item => Rows(item, names))]),
                YamlMappingNode map when Entry(map, "for") is not null => new ContentList(file, node.Start.Line, Rows(map, names)),
                _ => Map((YamlMappingNode)node, names),
            };
        }
        catch (FormatException exception)
        {
            throw Fault(node, exception.Message);
        }
    }

    private ContentValue Scalar(YamlScalarNode node, Names names)
    {
        var text = node.Value ?? "";
        if (node.Style == ScalarStyle.Plain)
        {
            // A tag with nothing after it, such as !Tower, is a map of that kind without entries;
            // without a tag it is an empty value.
            if (text is "" or "~" or "null")
                return node.Tag.IsEmpty ? Text(node, null) : new ContentMap(file, node.Start.Line, node.Tag.Value[1..], []);
            // A reference that is the whole text hands over the value itself, even a list or map.
            // Inside longer text, Substitute accepts only single values.
            if (text is ['$', .. var name] && names.TryGetValue(name, out var whole))
                return whole;
        }

        // This stands outside the check for plain style, so a quoted formula is worked out too.
        // With level at 3, "= 10 * level ^ 2" gives 90.
        if (text is ['=', ' ', .. var formula])
            return Number(node, new Formula(formula, name => NumberOf(names.GetValueOrDefault(name), name)).Evaluate());

        // Single quotes keep a $ as it is written.
        return Text(node, node.Style == ScalarStyle.SingleQuoted ? text : Substitute(text, names));
    }

    private static string Substitute(string text, Names names) => !text.Contains('$') ? text : Reference().Replace(text, match =>
        names.GetValueOrDefault(match.Groups["name"].Value) is ContentScalar scalar
            ? scalar.Text ?? ""
            : throw new FormatException($"{match.Value} names no single value here"));

    /// <summary>What one item of a list stands for: itself, or the rows of its <c>for</c>, <c>rows</c> or used file.</summary>
    private List<ContentValue> Rows(YamlNode item, Names names)
    {
        // Such an item gives exactly one row, so a $name that holds a list becomes a list within
        // the list.
        if (item is not YamlMappingNode map)
            return [Value(item, names)];

        List<ContentValue> rows = [];
        foreach (var turn in Turns(Entry(map, "for"), names))
        {
            // Map is called directly because Value would see the for again and come back here
            // without end.
            var row = Map(map, turn);
            // An untagged map that yields a list is spread into its rows; a tagged one, such as
            // !curve, stays a single item.
            if (row is ContentList several && map.Tag.IsEmpty)
                rows.AddRange(several.Items);
            else
                rows.Add(row);
        }

        return rows;
    }

    /// <summary>The names of each turn of a <c>for</c>: columns of equal length, or a list with a map for each turn.</summary>
    private IEnumerable<Names> Turns(YamlNode? loop, Names names)
    {
        // The loop is expanded with the outer names: the let of the same map runs later, once for
        // each turn, and can use the loop's names.
        switch (loop is null ? null : Value(loop, names))
        {
            case null:
                return [names];
            // An empty list also matches and gives no turns.
            case ContentList table when table.Items.All(row => row is ContentMap):
                return table.Items.Select(row => names.SetItems(((ContentMap)row).Entries));
            case ContentMap { Entries.Count: > 0 } map:
                // { level: 1..3, cost: [5, 10, 20] } gives three turns, the second with level 2
                // and cost 10.
                var columns = map.Entries.Select(entry => (entry.Key, Values: Column(entry.Value, loop!))).ToList();
                if (columns.Any(column => column.Values.Count != columns[0].Values.Count))
                    throw Fault(loop!, "the lists of one 'for' must be equally long");

                return columns[0].Values.Select((_, turn) =>
                    names.SetItems(columns.Select(column => KeyValuePair.Create(column.Key, column.Values[turn]))));
            default:
                throw Fault(loop!, "expected names with their lists after 'for', such as { level: 1..5 }");
        }
    }

    private List<ContentValue> Column(ContentValue values, YamlNode loop)
    {
        if (values is ContentList list)
            return list.Items;

        // Both ends count, so 1..5 is five numbers. A last number one below the first, as in 1..0,
        // gives an empty column, and 3..1 is refused.
        if (values is ContentScalar { Text: { } text } && NumberRange().Match(text) is { Success: true } range
            && int.TryParse(range.Groups[1].Value, out var first) && int.TryParse(range.Groups[2].Value, out var last)
            && last - first is >= -1 and < MaxRows)
        {
            return [.. Enumerable.Range(first, last - first + 1).Select(number => Number(loop, number))];
        }

        throw Fault(loop, "expected a list or a range such as 1..5");
    }

    private ContentValue Map(YamlMappingNode node, Names names)
    {
        // Definitions come first, so that rows, use and the entries can refer to them.
        names = Let(Entry(node, "let"), names);
        if (Entry(node, "rows") is { } rows)
            return Alone(node, Value(rows, names));

        var kind = node.Tag.IsEmpty ? null : node.Tag.Value[1..];
        var inherited = Entry(node, "use") is { } used ? Use(used, names) : null;
        if (inherited is not (null or ContentMap))
            return Alone(node, inherited);

        var basis = inherited as ContentMap;
        // The entries are copied because a used file may return a map that a name still holds. The
        // map's own tag goes before the inherited kind.
        var map = new ContentMap(file, node.Start.Line, kind ?? basis?.Kind, basis is null ? [] : new(basis.Entries));
        foreach (var (keyNode, value) in node.Children)
        {
            // Keys are expanded like values, so tier$level becomes tier1 in the turn where level
            // is 1.
            var key = Value(keyNode, names) is ContentScalar { Text: { } text } ? text : throw Fault(keyNode, "expected a key");
            // Merging only fills gaps: inherited keys and keys written above stay, and a key
            // written below overwrites the merged one.
            if (key == "<<")
                Merge(map, Value(value, names), value);
            else if (key is not ("for" or "let" or "use"))
                map.Entries[key] = Value(value, names);
        }

        return kind == "curve" ? Curve(map, node) : map;
    }

    private ContentValue Alone(YamlMappingNode node, ContentValue value) =>
        node.Children.Keys.FirstOrDefault(key => key.ToString() is not ("for" or "let" or "use" or "rows")) is { } stray
            ? throw Fault(stray, $"'{stray}' has no place beside a list of rows")
            : value;

    /// <summary>Adds the entries of a map, or of a list of maps, that the map does not have yet.</summary>
    private void Merge(ContentMap map, ContentValue source, YamlNode place)
    {
        // A single map is treated as a list of one. In a list, the earlier map wins where two
        // share a key.
        foreach (var part in (source as ContentList)?.Items ?? [source])
        {
            foreach (var (key, value) in (part as ContentMap ?? throw Fault(place, "expected keys and values after '<<'")).Entries)
                map.Entries.TryAdd(key, value);
        }
    }

    private Names Let(YamlNode? definitions, Names names)
    {
        if (definitions is null)
            return names;

        // Each definition sees those above it, so after base: 10 a price of "= base * 2" is 20.
        foreach (var (name, value) in (definitions as YamlMappingNode ?? throw Fault(definitions, "expected names after 'let'")).Children)
            names = names.SetItem(name.ToString(), Value(value, names));

        return names;
    }

    private ContentValue Use(YamlNode path, Names names)
    {
        if (depth == MaxDepth)
            throw Fault(path, "files use one another in a circle");

        // The path counts from the content folder, not from the folder of the file that uses it,
        // and may itself contain names.
        return Value(path, names) is ContentScalar { Text: { } name } && File.Exists(Path.Combine(contentFolder, name + ".yaml"))
            ? new ContentExpander(contentFolder, name + ".yaml", depth + 1).Expand(names)
            : throw Fault(path, $"there is no content file {path}.yaml");
    }

    private ContentList Curve(ContentMap curve, YamlNode node)
    {
        double Part(string name) => NumberOf(curve.Entries.GetValueOrDefault(name), name);

        if (curve.Entries.Keys.Order().ToArray() is not ["count", "first", "growth"] || Part("count") is < 0 or > MaxRows)
            throw Fault(node, "a curve has a count, a first value and a growth");

        // Each value is first * growth ^ i from i = 0: count 4, first 100 and growth 1.5 give 100,
        // 150, 225 and 337.5.
        var values = Enumerable.Range(0, (int)Part("count")).Select(i => Number(node, Part("first") * Math.Pow(Part("growth"), i)));
        return new ContentList(file, node.Start.Line, [.. values]);
    }

    private ContentScalar Text(YamlNode place, string? text) => new(file, place.Start.Line, text);

    /// <summary>
    /// Rounding to nine places removes binary noise, so 0.1 + 0.2 is written as 0.3 and not
    /// 0.30000000000000004.
    /// </summary>
    private ContentScalar Number(YamlNode place, double number) =>
        Text(place, Math.Round(number, 9).ToString(CultureInfo.InvariantCulture));

    private ContentException Fault(YamlNode place, string reason) => new(file, place.Start.Line, "", reason);
}
