/*
 * Walks the members that content can set on a component, and yields a path and a value for each.
 * Members lists the slots of one object, and Follow decides whether a value is passed over,
 * yielded, or opened up through Members again. Slots are worked out once per type and kept in a
 * static dictionary without a lock, so walks must not run on several threads at once.
 */
using System.Collections;
using System.Reflection;

namespace Morvane.Playtest;

/// <summary>Reads what content has set on a component: its public fields and properties, and the records and lists in them.</summary>
public static class Wiring
{
    private const BindingFlags Settable = BindingFlags.Instance | BindingFlags.Public;

    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly Dictionary<Type, Slot[]> Slots = [];

    /// <summary>Each value that was set, and a null for each that had to be, by its path from the component.</summary>
    public static IEnumerable<(string Path, object? Value)> Of(Component component) => Members(component, component.GetType().Name, []);

    private static IEnumerable<(string, object?)> Members(object holder, string path, HashSet<object> seen) =>
        SlotsOf(holder.GetType()).SelectMany(slot => Follow(slot.Read(holder), slot.Nullability, $"{path}.{slot.Name}", seen));

    private static IEnumerable<(string, object?)> Follow(object? value, NullabilityInfo declared, string path, HashSet<object> seen)
    {
        // A null counts only where the declaration rules it out; a member declared nullable may
        // stay empty and yields nothing.
        if (value is null)
            return declared.ReadState == NullabilityState.NotNull ? [(path, null)] : [];
        // Elements are judged by the nullability of the element type, so a null third entry comes
        // out as "path[2]". A list of value types fails this test and is yielded whole below.
        if (value is IList list && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { Type.IsValueType: false } item)
            return list.Cast<object?>().SelectMany((element, i) => Follow(element, item, $"{path}[{i}]", seen));
        // Other components are yielded but not entered, so the walk stays with its own component.
        // The seen set ends cycles: a record met again is yielded as a plain value. One that is
        // opened is not yielded itself, only its members are.
        bool isRecordOfTheGame = value is not Component && value.GetType().Assembly == typeof(Tags).Assembly;
        return isRecordOfTheGame && seen.Add(value) ? Members(value, path, seen) : [(path, value)];
    }

    /// <summary>
    /// Value types are left out since the walk looks for references, set or missing. A property
    /// needs a public setter, a getter to read it by, and no index parameters, which the read could
    /// not supply.
    /// </summary>
    private static Slot[] SlotsOf(Type type) => Slots.TryGetValue(type, out Slot[]? known) ? known : Slots[type] =
    [
        .. type.GetFields(Settable)
            .Where(field => !field.FieldType.IsValueType)
            .Select(field => new Slot(field.Name, Nullability.Create(field), field.GetValue)),
        .. type.GetProperties(Settable)
            .Where(property => !property.PropertyType.IsValueType && property.SetMethod is { IsPublic: true })
            .Where(property => property.GetMethod is not null && property.GetIndexParameters().Length == 0)
            .Select(property => new Slot(property.Name, Nullability.Create(property), property.GetValue)),
    ];

    private sealed record Slot(string Name, NullabilityInfo Nullability, Func<object, object?> Read);
}
