/*
 * Works on a clone whose fields already hold the original's values, as a memberwise copy leaves
 * them. Remap walks the reflected fields that Plan picks for the clone's type, clears the ones
 * that must start empty and passes each other non-null value through Copy. The map goes from
 * original to copy, so it has to cover the whole copied tree beforehand: a reference with no entry
 * keeps pointing at the original.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Housewarm.Engine;

/// <summary>
/// Fixes up a cloned component's fields: references to objects and components inside the copied tree
/// point at their copies, collections are copied so the clone never shares a list with its original,
/// [NonSerialized] fields and event handlers start empty.
/// </summary>
internal static class FieldRemapper
{
    /// <summary>
    /// Keyed by the clone's runtime type, so the reflection walk in Plan is reused by later clones
    /// of that type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();

    public static void Remap(Component clone, Dictionary<object, object> map)
    {
        foreach (var field in Plans.GetOrAdd(clone.GetType(), Plan))
        {
            if (field.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(field.FieldType))
            {
                // No initialiser runs here: a [NonSerialized] int holding 7 becomes 0, and a list
                // field becomes null, not an empty list.
                field.SetValue(clone, field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);
                continue;
            }

            var value = field.GetValue(clone);
            if (value is not null)
            {
                field.SetValue(clone, Copy(value, map));
            }
        }
    }

    private static object? Copy(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case GameObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                var newArray = (Array)array.Clone();
                for (var i = 0; i < newArray.Length; i++)
                {
                    var item = newArray.GetValue(i);
                    newArray.SetValue(item is null ? null : Remapped(item, map), i);
                }

                return newArray;
            case IList list when value.GetType().IsGenericType:
                // The copy is one level deep: items that are objects or components are remapped,
                // while a list nested inside this one stays shared.
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    newList.Add(item is null ? null : Remapped(item, map));
                }

                return newList;
            case IDictionary dict when value.GetType().IsGenericType:
                var newDict = (IDictionary)Activator.CreateInstance(value.GetType())!;
                foreach (DictionaryEntry entry in dict)
                {
                    // Keys are remapped too, so a lookup by a copied component finds its entry.
                    newDict[Remapped(entry.Key, map)] = entry.Value is null ? null : Remapped(entry.Value, map);
                }

                return newDict;
            default:
                return value;
        }
    }

    private static object Remapped(object item, Dictionary<object, object> map) =>
        item is GameObject or Component && map.TryGetValue(item, out var mapped) ? mapped : item;

    // Only the fields the game's own classes declare; the engine's base classes reset their state themselves.
    private static FieldInfo[] Plan(Type type)
    {
        var fields = new List<FieldInfo>();
        // Private fields of a base class are not returned for a derived type, hence the climb with
        // DeclaredOnly, which also lists each field once.
        for (var t = type; t is not null && t != typeof(MonoBehaviour) && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }

        // Readonly reference fields stay in, since a readonly list must still be copied; readonly
        // value fields already hold their copied value.
        return fields.Where(f => !f.IsInitOnly || !f.FieldType.IsValueType).ToArray();
    }
}
