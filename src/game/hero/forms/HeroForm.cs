namespace Morvane.Game;

/// <summary>A body that the player can steer in place of the hero's. It is built when it is first needed, and then kept.</summary>
public sealed class HeroForm
{
    /// <summary>Its root has a motor, and its camera rig is among the children.</summary>
    public required Template Template;

    public required SceneObject Hud;

    /// <summary>None until it has been worn.</summary>
    public SceneObject? Body { get; private set; }

    public bool IsWorn => Body is { IsShown: true };

    /// <summary>Hides a steered body, and shows another in its place that looks the same way.</summary>
    public static void HandOver(SceneObject from, SceneObject to, Pose place)
    {
        from.Hide();
        to.Pose = place;
        to.Show();
        CharacterInput input = to.Get<CharacterInput>();
        input.cc.Teleport(place);
        input.cc.Reclaim();
        if (from.Find<CharacterInput>()?.Orbit is { } view)
            input.Orbit?.TakeOverFrom(view);
        else
            input.Orbit?.Reset();
    }

    /// <summary>The body, which is hidden if it had to be built.</summary>
    public SceneObject Build() => Body ??= Template.Spawn(configure: static body => body.Hide());
}
