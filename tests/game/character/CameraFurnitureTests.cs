using Morvane.Desktop;

namespace Morvane.Tests;

/// <summary>The hero's camera beside street furniture, which it looks past while the lens is by it, as it does a passer-by.</summary>
public sealed class CameraFurnitureTests : HeroTest
{
    private SceneObject Lens => Hero.Camera.Lens.Owner;

    /// <summary>A bush standing in the street as the city's do: fixed scenery that casts a shadow, on a trigger that only cameras feel.</summary>
    private static MeshView Bush(Vector3 foot, bool isSeenPast = true)
    {
        var bush = new SceneObject("Bush") { Position = foot, Layer = Layers.Foliage };
        MeshView view = bush.Add(new MeshView(MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * 0.55f, new Vector3(1.7f, 1.1f, 1.7f), Colour.White)))
        {
            IsFixed = true,
            CastsShadow = true,
            DrawDistance = float.PositiveInfinity,
        });
        bush.Add(new BoxCollider { Centre = Vector3.Up * 0.55f, Size = new Vector3(1.7f, 1.1f, 1.7f), IsTrigger = true });
        if (isSeenPast)
            bush.Add(new SeenPast { View = view });
        return view;
    }

    /// <summary>Whether the view draws it, and whether its shadow is cast, as the window would reckon them this frame.</summary>
    private (bool IsDrawn, bool CastsShadow) Sight(MeshView view)
    {
        var sighting = new Sighting();
        Camera camera = Hero.Camera.Lens;
        sighting.Gather(camera, new Frustum(camera.WorldToClip(16f / 9f)));
        sighting.GatherSeen();
        return (sighting.Seen.Solid.Any(batch => batch.Source == view), sighting.FixedCasters.Any(caster => caster.View == view));
    }

    [Fact]
    public void ABushBehindHimIsLeftOutOfTheViewWhileTheLensIsByItAndDrawnAgainOnceItMovesOnItsShadowCastThroughout()
    {
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, OrbitCamera.RestingPitch);
        RunSeconds(1.5f);
        Vector3 lens = Lens.Position;
        // Half a metre aside of the lens and below it, where it would fill the bottom of the view.
        MeshView bush = Bush(new Vector3(lens.X + 0.5f, 0f, lens.Z + 0.6f));
        MeshView farther = Bush(new Vector3(lens.X - 6f, 0f, lens.Z + 4f));
        RunFrames(2);
        Assert.Contains(bush, Hero.Camera.Lens.LeftOut);
        Assert.DoesNotContain(farther, Hero.Camera.Lens.LeftOut);
        Assert.Equal((false, true), Sight(bush));
        Assert.Equal((true, true), Sight(farther));

        // Turned round to look at him from the front, the lens has moved on from it.
        Hero.Camera.Yaw = 180f;
        RunSeconds(1.5f);
        Assert.DoesNotContain(bush, Hero.Camera.Lens.LeftOut);
        Assert.Equal((true, true), Sight(bush));
        Hero.Camera.Yaw = 0f;
        RunSeconds(1.5f);
        Assert.Equal((false, true), Sight(bush));
    }
}
