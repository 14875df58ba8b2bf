namespace Morvane.Content;

/// <summary>Builds what its object shows when the camera first comes near, and hides that whenever it is far away.</summary>
public sealed class BuiltNearby(float range, Action<SceneObject> build) : Component
{
    private SceneObject? model;

    protected override void OnFrame()
    {
        bool isNear = Camera.Main is { } camera && camera.Owner.DistanceTo(Owner) < range;
        if (isNear && model is null)
            Build();
        model?.IsShown = isNear;
    }

    private void Build() => model = new Template(() =>
    {
        var holder = new SceneObject("Model");
        build(holder);
        return holder;
    }).Spawn(Owner);
}
