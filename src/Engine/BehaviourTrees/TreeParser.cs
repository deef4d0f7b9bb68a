/*
 * Parse reads the text into a JSON object and hands it to a new parser, which checks the variables
 * and then walks the nodes from the root down by recursion. ParseNode collects a node's fields,
 * children and bindings into a NodeDefinition and tries it out before returning it. The path and
 * the "where" text travel down with the calls, so Fail can name the spot. The first fault ends the
 * parse with a TreeDefinitionException.
 */
using Housewarm.Engine.Serialization;
using Newtonsoft.Json.Linq;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// Turns the JSON of a tree asset into a <see cref="TreeDefinition"/>, checking everything a build relies on,
/// so a broken asset fails when it is loaded, with the asset and the node named, and never mid-game.
/// </summary>
internal sealed partial class TreeParser
{
    private static readonly string[] DocumentKeys = ["variables", "root"];
    private static readonly string[] NodeKeys = ["type", "name", "abort", "properties", "bind", "child", "children"];

    private readonly string _source;
    private readonly TaskRegistry _registry;
    /// <summary>
    /// Filled by ParseVariables and read by ParseBindings. It belongs to one asset, which is why
    /// Parse makes a new parser for each call. Names are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, VariableDeclaration> _declared = new(StringComparer.Ordinal);

    private TreeParser(string source, TaskRegistry registry)
    {
        _source = source;
        _registry = registry;
    }

    public static TreeDefinition Parse(string json, string source, TaskRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Dictionary<string, JToken> document;
        try
        {
            // Read as a map, not as a JToken: a token target lets a cut-off file pass as "empty".
            document = Json.Deserialize<Dictionary<string, JToken>>(json, source);
        }
        catch (JsonFormatException ex)
        {
            throw new TreeDefinitionException(source, null, ex.Message, ex);
        }

        // The map becomes a JObject again so that the top level goes through the same key and
        // value checks as the nodes.
        return new TreeParser(source, registry).ParseDocument(new JObject(document.Select(p => new JProperty(p.Key, p.Value))));
    }

    private TreeDefinition ParseDocument(JObject obj)
    {
        RejectUnknownKeys(obj, DocumentKeys, null);
        // The variables come before the root, because parsing a node looks up its bindings in
        // _declared.
        var variables = ParseVariables(obj["variables"]);
        // This catches only an absent "root"; a root that is an explicit null goes on to
        // ParseNode, which refuses it there.
        if (obj["root"] is not { } root)
        {
            throw Fail(null, "there is no \"root\" node");
        }

        return new TreeDefinition(_source, variables, ParseNode(root, "root"));
    }

    private NodeDefinition ParseNode(JToken token, string path)
    {
        if (token.Type == JTokenType.Null)
        {
            throw Fail($"node {path}", "the node is missing (null)");
        }

        if (token is not JObject obj)
        {
            throw Fail($"node {path}", $"a node is a JSON object, not {TreeValues.Describe(token)}");
        }

        var typeName = OptionalString(obj, "type", $"node {path}") ?? throw Fail($"node {path}", "the node has no \"type\"");
        var name = OptionalString(obj, "name", $"node {path} ({typeName})");
        // The description grows as more is known: first the path, then the type, then the name, as
        // in: node root/children[0] (Walk "stroll").
        var where = name is null ? $"node {path} ({typeName})" : $"node {path} ({typeName} \"{name}\")";
        RejectUnknownKeys(obj, NodeKeys, where);
        var type = _registry.FindNode(typeName) ?? throw Fail(where, $"unknown node type \"{typeName}\"; is it registered?");
        var properties = ParseProperties(obj["properties"], type, where);
        // Initialisers run in the order written, and ParseChild relies on ParseChildren having run
        // first. The children are parsed whole before this node's bindings, so a fault in a child
        // is reported ahead of a bad binding here.
        var definition = new NodeDefinition(type, name ?? typeName, path)
        {
            AbortMode = ParseAbort(obj["abort"], type, where),
            Children = ParseChildren(obj, type, path, where),
            Child = ParseChild(obj, type, path, where),
            Properties = properties,
            Bindings = ParseBindings(obj["bind"], type, where, properties),
        };
        Try(definition, where);
        return definition;
    }

    /// <summary>
    /// An absent "abort" means None. On a node that is not an ordered composite the key is refused
    /// whatever its value, even "None".
    /// </summary>
    private AbortMode ParseAbort(JToken? token, NodeType type, string where)
    {
        if (token is null)
        {
            return AbortMode.None;
        }

        if (type.Kind != NodeKind.OrderedComposite)
        {
            throw Fail(where, "only a Sequence, Selector or RandomSelector takes \"abort\"");
        }

        var text = token.Type == JTokenType.String ? (string?)token : null;
        // The text must match a name exactly before it is parsed, since Enum.Parse alone would
        // also take numbers such as "1" and comma-separated lists. A token that is not a string
        // leaves the text null, which matches no name.
        return Enum.GetNames<AbortMode>().Contains(text, StringComparer.Ordinal)
            ? Enum.Parse<AbortMode>(text!)
            : throw Fail(where, $"unknown abort type {TreeValues.Describe(token)}; use None, Self, LowerPriority or Both");
    }

    /// <summary>
    /// Gives an empty array for decorators and tasks, and refuses the key if they have it. A
    /// composite must have a list with at least one node.
    /// </summary>
    private NodeDefinition[] ParseChildren(JObject obj, NodeType type, string path, string where)
    {
        var token = obj["children"];
        if (type.Kind is not (NodeKind.Composite or NodeKind.OrderedComposite))
        {
            return token is null ? []
                : type.Kind == NodeKind.Decorator ? throw Fail(where, $"a {type.Name} has exactly one \"child\", not \"children\"")
                : throw Fail(where, "a task has no \"children\"");
        }

        if (obj["child"] is not null)
        {
            throw Fail(where, $"a {type.Name} lists its nodes under \"children\", not \"child\"");
        }

        if (token is not JArray list)
        {
            throw Fail(where, $"a {type.Name} needs a \"children\" list");
        }

        if (list.Count == 0)
        {
            throw Fail(where, $"the \"children\" list of a {type.Name} is empty");
        }

        // Indexes count from 0, so the third child of the root has the path root/children[2].
        return list.Select((child, i) => ParseNode(child, $"{path}/children[{i}]")).ToArray();
    }

    private NodeDefinition? ParseChild(JObject obj, NodeType type, string path, string where)
    {
        var token = obj["child"];
        if (type.Kind != NodeKind.Decorator)
        {
            // A composite with a "child" has already been refused, so only a task gets here.
            return token is null ? null : throw Fail(where, "a task has no \"child\"");
        }

        // An explicit null is still a token, so it reaches ParseNode and is reported there as a
        // missing node.
        return token is null ? throw Fail(where, $"the {type.Name} has no \"child\"") : ParseNode(token, $"{path}/child");
    }

    /// <summary>
    /// Null means that the key is absent. A key that is present with a JSON null is refused, as it
    /// is not a string.
    /// </summary>
    private string? OptionalString(JObject obj, string key, string where) => obj[key] switch
    {
        null => null,
        { Type: JTokenType.String } value => (string)value!,
        var other => throw Fail(where, $"\"{key}\" must be a string, not {TreeValues.Describe(other)}"),
    };

    /// <summary>
    /// Without this a misspelt optional key such as "propertys" would be ignored and the node would
    /// load without its settings. The comparison is case-sensitive.
    /// </summary>
    private void RejectUnknownKeys(JObject obj, string[] known, string? where)
    {
        foreach (var property in obj.Properties())
        {
            if (!known.Contains(property.Name, StringComparer.Ordinal))
            {
                throw Fail(where, $"unknown key \"{property.Name}\"; expected {string.Join(", ", known)}");
            }
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it in a throw expression
    /// inside ?? or a switch arm.
    /// </summary>
    private TreeDefinitionException Fail(string? where, string reason, Exception? inner = null) => new(_source, where, reason, inner);
}
