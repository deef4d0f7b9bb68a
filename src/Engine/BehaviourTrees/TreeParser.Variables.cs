/*
 * Reads the declared variables into _declared, where ParseBindings later finds them by name, and
 * returns them as the list for the tree definition. Each one is created once on trial, so a value
 * that does not fit its type fails the load.
 */
using Newtonsoft.Json.Linq;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>The "variables" an asset declares: name → { "type": …, "value": … }.</summary>
internal sealed partial class TreeParser
{
    private static readonly string[] VariableKeys = ["type", "value"];

    private VariableDeclaration[] ParseVariables(JToken? token)
    {
        foreach (var (name, value) in Entries(token, "variables", "the asset"))
        {
            var where = $"variable \"{name}\"";
            if (value is not JObject obj)
            {
                throw Fail(where, $"a variable is declared as {{ \"type\": …, \"value\": … }}, not {TreeValues.Describe(value)}");
            }

            RejectUnknownKeys(obj, VariableKeys, where);
            var typeName = OptionalString(obj, "type", where) ?? throw Fail(where, "the variable has no \"type\"");
            var type = _registry.FindVariableType(typeName)
                ?? throw Fail(where, $"unknown variable type \"{typeName}\"; use one of {string.Join(", ", _registry.VariableTypeNames)}");
            var declaration = new VariableDeclaration(name, type, obj["value"]);
            try
            {
                // The variable made here is dropped; only whether it can be made matters.
                declaration.Create();
            }
            catch (Exception ex) when (TreeValues.IsReadFailure(ex))
            {
                throw Fail(where, $"{TreeValues.Describe(obj["value"]!)} is not a {type.ClrType.Name} ({ex.Message})", ex);
            }

            // Add cannot meet a duplicate, because a JObject holds each property name once.
            _declared.Add(name, declaration);
        }

        return [.. _declared.Values];
    }
}
