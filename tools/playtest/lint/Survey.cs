namespace Morvane.Playtest;

/// <summary>Looks over objects, shown or not, and over every template that they hold, for wiring left undone.</summary>
public sealed class Survey
{
    private readonly HashSet<Template> templates = [];
    private readonly Dictionary<string, string> faults = [];

    /// <summary>Each kind of fault once, with the first place where it was seen.</summary>
    public IEnumerable<string> Faults => faults.Select(fault => $"{fault.Key}, at {fault.Value}");

    /// <summary>Every component class that was seen, with its bases.</summary>
    public HashSet<Type> Placed { get; } = [];

    public void CoverLoadedScenes()
    {
        foreach (SceneObject root in Scenes.Loaded.SelectMany(scene => scene.Roots).Concat(Scenes.KeptObjects).ToArray())
            Cover(root);
    }

    public void Cover(SceneObject top)
    {
        foreach (Component component in top.Subtree().SelectMany(each => each.Components).ToArray())
            Examine(component);
    }

    private void Examine(Component component)
    {
        for (Type? type = component.GetType(); type is not null && Placed.Add(type);)
            type = type.BaseType;

        if (component is Button { IsBound: false })
            Report($"{component.Owner.Name} is a button bound to nothing", component);
        if (component is SoundSource { PlaysOnEnable: true, Sound: null })
            Report($"{component.Owner.Name} has no sound to play", component);
        if (component is HudButton { Icon.Sprite: null })
            Report($"{component.Owner.Name} has no icon", component);

        foreach (var (path, value) in Wiring.Of(component))
        {
            if (value is null)
                Report($"{path} is not set", component);
            else if (value is Template template && templates.Add(template))
                Cover(template);
        }
    }

    private void Cover(Template template)
    {
        // Under a hidden parent the copy never wakes, so it disturbs nothing.
        var shelf = new SceneObject("Template") { IsShown = false };
        Cover(template.Spawn(shelf));
        shelf.DestroyNow();
    }

    private void Report(string fault, Component component) => faults.TryAdd(fault, $"{Scenes.Current.Name}: {component.Owner.Path}");
}
