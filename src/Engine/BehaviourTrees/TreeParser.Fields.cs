/*
 * Turns a node's "properties" and "bind" objects into field lists and proves that the node accepts
 * them. ParseNode calls ParseProperties first and passes its result to ParseBindings, which needs
 * it to spot fields set twice or not at all; Try comes last, on the finished definition. Bindings
 * are looked up in _declared, so the variables must have been parsed before.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>The node fields of an asset: "properties", "bind", required fields and the trial node that checks them.</summary>
internal sealed partial class TreeParser
{
    /// <summary>
    /// Pairs each field with its raw token, not with the value read from it.
    /// </summary>
    private KeyValuePair<FieldInfo, JToken>[] ParseProperties(JToken? token, NodeType type, string where)
    {
        var result = new List<KeyValuePair<FieldInfo, JToken>>();
        foreach (var (key, value) in Entries(token, "properties", where))
        {
            var field = FieldOf(type, key, where);
            var valueType = TreeValues.ValueTypeOf(field.FieldType);
            try
            {
                // The value read is dropped; the call only proves that the token fits. A
                // TreeVariable field of float is read as a plain float, so 1.5 is a fitting value
                // for it.
                TreeValues.Read(value, valueType);
            }
            catch (Exception ex) when (TreeValues.IsReadFailure(ex))
            {
                throw Fail(where, $"property \"{key}\": {TreeValues.Describe(value)} is not a {valueType.Name} ({ex.Message})", ex);
            }

            result.Add(new(field, value));
        }

        return [.. result];
    }

    private KeyValuePair<FieldInfo, string>[] ParseBindings(JToken? token, NodeType type, string where, KeyValuePair<FieldInfo, JToken>[] properties)
    {
        var result = new List<KeyValuePair<FieldInfo, string>>();
        foreach (var (key, value) in Entries(token, "bind", where))
        {
            var field = FieldOf(type, key, where);
            if (!TreeValues.IsVariableType(field.FieldType))
            {
                throw Fail(where, $"field \"{key}\" is a {field.FieldType.Name}, not a TreeVariable, so it cannot be bound");
            }

            if (properties.Any(p => p.Key == field))
            {
                throw Fail(where, $"field \"{key}\" is both set in \"properties\" and bound in \"bind\"");
            }

            var name = value.Type == JTokenType.String ? (string)value! : throw Fail(where, $"\"bind\" of \"{key}\" must name a variable, not {TreeValues.Describe(value)}");
            if (!_declared.TryGetValue(name, out var declaration))
            {
                throw Fail(where, $"field \"{key}\" is bound to \"{name}\", which \"variables\" does not declare");
            }

            var wanted = TreeValues.ValueTypeOf(field.FieldType);
            // The types must be equal, with no conversion: an int variable cannot feed a float
            // field, because a bound field holds the variable object itself.
            if (declaration.Type.ClrType != wanted)
            {
                throw Fail(where, $"field \"{key}\" holds a {wanted.Name} but variable \"{name}\" is a {declaration.Type.Name}");
            }

            result.Add(new(field, name));
        }

        // This waits until both lists are complete, since either one can satisfy a required field.
        // Only presence counts, not the value given.
        foreach (var required in type.Required)
        {
            if (!properties.Any(p => p.Key == required) && !result.Any(b => b.Key == required))
            {
                throw Fail(where, $"the required property \"{required.Name}\" is not set");
            }
        }

        return [.. result];
    }

    /// <summary>Sets the fields on a trial node and lets the type check them, so bad values fail the load.</summary>
    private void Try(NodeDefinition definition, string where)
    {
        string? problem;
        try
        {
            var node = definition.Type.Create();
            definition.Configure(node, null);
            problem = node.CheckProperties();
        }
        catch (Exception ex) when (ex is not TreeDefinitionException)
        {
            // A TreeDefinitionException passes the filter above untouched, so its message is not
            // wrapped in a second one.
            throw Fail(where, $"the node could not be made: {ex.Message}", ex);
        }

        if (problem is not null)
        {
            throw Fail(where, problem);
        }
    }

    private FieldInfo FieldOf(NodeType type, string key, string where) =>
        type.Fields.TryGetValue(key, out var field)
            ? field
            : throw Fail(where, $"{type.Name} has no field \"{key}\"" + (type.Fields.Count == 0 ? "" : $"; it has {string.Join(", ", type.Fields.Keys)}"));

    /// <summary>
    /// An absent token gives no entries, but an explicit JSON null is a token of its own and is
    /// refused like any other non-object.
    /// </summary>
    private IEnumerable<KeyValuePair<string, JToken>> Entries(JToken? token, string key, string where) => token switch
    {
        null => [],
        JObject obj => obj.Properties().Select(p => new KeyValuePair<string, JToken>(p.Name, p.Value)).ToArray(),
        _ => throw Fail(where, $"\"{key}\" must be an object of field names, not {TreeValues.Describe(token)}"),
    };
}
