using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Reads property and variable values of tree assets with Newtonsoft's default settings, the game's file format.</summary>
internal static class TreeValues
{
    /// <summary>The value of <paramref name="token"/> as <paramref name="type"/>; throws with the reason when it does not fit.</summary>
    public static object? Read(JToken token, Type type)
    {
        var value = token.ToObject(type, JsonSerializer.Create());
        var enumType = Nullable.GetUnderlyingType(type) ?? type;
        if (value is not null && enumType.IsEnum && !Enum.IsDefined(enumType, value))
        {
            throw new FormatException($"{value} is not a {enumType.Name}; use one of {string.Join(", ", Enum.GetNames(enumType))}");
        }

        return value;
    }

    /// <summary>Where a value for <paramref name="type"/> goes: a variable field takes its variable's value type.</summary>
    public static Type ValueTypeOf(Type type) => IsVariableType(type) ? type.GetGenericArguments()[0] : type;

    /// <summary>True for the exceptions <see cref="Read"/> throws on a value that does not fit its type.</summary>
    public static bool IsReadFailure(Exception ex) =>
        ex is FormatException or ArgumentException or InvalidCastException or OverflowException or JsonException;

    public static string Describe(JToken token) => token.ToString(Formatting.None);

    /// <summary>True for <see cref="TreeVariable{T}"/>, the field type that "bind" can point at a shared variable.</summary>
    public static bool IsVariableType(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(TreeVariable<>);
}
