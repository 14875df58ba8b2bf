/*
 * Files objects by name and tag, and components by their exact class. A search by type first
 * gathers the rosters of all classes that fit the asked type, and remembers that list until a
 * class appears for the first time. Inactive objects stay filed and are passed over during the
 * search unless asked for. Renaming and retagging have to go through here, or the indices go
 * stale.
 */
namespace Morvane.Platform;

/// <summary>Finds components by type and objects by name or tag, through indices instead of a walk of the scene.</summary>
public static class Lookup
{
    private static readonly Dictionary<string, Roster<SceneObject>> ByName = [], ByTag = [];
    private static readonly Dictionary<Type, Roster<Component>> ByClass = [];
    /// <summary>
    /// These lists share the rosters of ByClass, so adding or removing a component of a known class
    /// shows up in them without any rebuilding.
    /// </summary>
    private static readonly Dictionary<Type, List<Roster<Component>>> ByAskedType = [];

    /// <summary>A component of that class or interface on an active object.</summary>
    public static T? First<T>(bool includeInactive = false) where T : class
    {
        // The order is by class first, then by place within the roster, so an older component of a
        // later class does not come first.
        foreach (Roster<Component> roster in RostersOf(typeof(T)))
        {
            foreach (Component component in roster)
            {
                if (includeInactive || component.Owner.IsActive)
                    return component as T;
            }
        }
        return null;
    }

    /// <summary>Every such component, appended to <paramref name="into"/> if given.</summary>
    public static List<T> All<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (Roster<Component> roster in RostersOf(typeof(T)))
        {
            foreach (Component component in roster)
            {
                // C# allows no direct cast from Component to a T known only to be a class, hence
                // the step through object. It cannot fail, as RostersOf picks only classes
                // assignable to T.
                if (includeInactive || component.Owner.IsActive)
                    into.Add((T)(object)component);
            }
        }
        return into;
    }

    public static SceneObject? Named(string name, bool includeInactive = false) => FirstIn(ByName, name, includeInactive);

    public static SceneObject? Tagged(string tag, bool includeInactive = false) => FirstIn(ByTag, tag, includeInactive);

    /// <summary>Every active object with that tag, appended to <paramref name="into"/> if given.</summary>
    public static List<SceneObject> AllTagged(string tag, List<SceneObject>? into = null)
    {
        into ??= [];
        if (!ByTag.TryGetValue(tag, out Roster<SceneObject>? roster))
            return into;
        foreach (SceneObject sceneObject in roster)
        {
            if (sceneObject.IsActive)
                into.Add(sceneObject);
        }
        return into;
    }

    /// <summary>Classes are searched in the order they first appeared, which must not depend on an earlier run.</summary>
    internal static void Reset()
    {
        // Both go together, since the remembered lists point at rosters that ByClass no longer
        // holds.
        ByClass.Clear();
        ByAskedType.Clear();
    }

    internal static void Add(SceneObject sceneObject)
    {
        Rename(sceneObject, "", sceneObject.Name);
        Retag(sceneObject, "", sceneObject.Tag);
        for (int i = 0; i < sceneObject.Components.Count; i++)
            Add(sceneObject.Components[i]);
    }

    /// <summary>
    /// Takes out only the name and tag. Each component removes itself when it finishes.
    /// </summary>
    internal static void Remove(SceneObject sceneObject)
    {
        Rename(sceneObject, sceneObject.Name, "");
        Retag(sceneObject, sceneObject.Tag, "");
    }

    internal static void Rename(SceneObject sceneObject, string from, string to) => Refile(ByName, sceneObject, from, to);

    internal static void Retag(SceneObject sceneObject, string from, string to) => Refile(ByTag, sceneObject, from, to);

    internal static void Add(Component component)
    {
        if (!ByClass.TryGetValue(component.GetType(), out Roster<Component>? roster))
        {
            ByClass[component.GetType()] = roster = new Roster<Component>();
            // A new class may fit types that were asked for earlier, so the remembered lists are
            // dropped. A search under way keeps walking its own list, which is not altered.
            ByAskedType.Clear();
        }
        roster.Add(component);
    }

    /// <summary>
    /// An emptied roster stays in ByClass, because remembered lists may still refer to it and a
    /// later component of the class will use it again.
    /// </summary>
    internal static void Remove(Component component) => ByClass.GetValueOrDefault(component.GetType())?.Remove(component);

    private static List<Roster<Component>> RostersOf(Type asked)
    {
        if (ByAskedType.TryGetValue(asked, out List<Roster<Component>>? rosters))
            return rosters;
        rosters = [];
        foreach (var (type, roster) in ByClass)
        {
            if (type.IsAssignableTo(asked))
                rosters.Add(roster);
        }
        // An empty result is remembered too, so asking again for a type that nothing fits costs
        // one lookup.
        return ByAskedType[asked] = rosters;
    }

    private static SceneObject? FirstIn(Dictionary<string, Roster<SceneObject>> index, string key, bool includeInactive)
    {
        if (!index.TryGetValue(key, out Roster<SceneObject>? roster))
            return null;
        foreach (SceneObject sceneObject in roster)
        {
            if (includeInactive || sceneObject.IsActive)
                return sceneObject;
        }
        return null;
    }

    /// <summary>
    /// The old key must be the one the object is filed under, or its former entry stays behind.
    /// </summary>
    private static void Refile(Dictionary<string, Roster<SceneObject>> index, SceneObject sceneObject, string from, string to)
    {
        if (index.TryGetValue(from, out Roster<SceneObject>? roster))
        {
            roster.Remove(sceneObject);
            // Dropping emptied rosters keeps the index from growing with every name ever used.
            if (roster.Count == 0)
                index.Remove(from);
        }
        // An empty key is not filed, so an object without a name or tag cannot be found by it.
        if (to.Length == 0)
            return;
        if (!index.TryGetValue(to, out roster))
            index[to] = roster = new Roster<SceneObject>();
        roster.Add(sceneObject);
    }
}
