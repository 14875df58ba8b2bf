using Morvane.Desktop;

namespace Morvane.Tests;

/// <summary>The hero's camera beside street furniture, which it looks past while the lens is by it, as it does a passer-by.</summary>
public sealed class CameraFurnitureTests : HeroTest
{
    private SceneObject Lens => Hero.Camera.Lens.Owner;

    /// <summary>A bush standing in the street as the city's do: fixed scenery that casts a shadow, on a trigger that only cameras feel.</summary>
    private static MeshView Bush(Vector3 foot) => Furniture(foot, new Vector3(1.7f, 1.1f, 1.7f), Layers.Foliage, isFixed: true, isSeenPast: true);

    private static MeshView Furniture(Vector3 foot, Vector3 size, int layer, bool isFixed, bool isSeenPast)
    {
        var thing = new SceneObject("Furniture") { Position = foot, Layer = layer };
        MeshView view = thing.Add(new MeshView(MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * size.Y / 2f, size, Colour.White)))
        {
            IsFixed = isFixed,
            CastsShadow = true,
            DrawDistance = float.PositiveInfinity,
        });
        thing.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2f, Size = size, IsTrigger = layer == Layers.Foliage });
        if (isSeenPast)
            thing.Add(new SeenPast { View = view });
        return view;
    }

    /// <summary>Whether the view draws it, and whether its shadow is cast, as the window would reckon them this frame.</summary>
    private (bool IsDrawn, bool CastsShadow) Sight(MeshView view)
    {
        var sighting = new Sighting();
        Camera camera = Hero.Camera.Lens;
        sighting.Gather(camera, new Frustum(camera.WorldToClip(16f / 9f)));
        sighting.GatherSeen();
        return (
            sighting.Seen.Solid.Any(batch => batch.Source == view),
            sighting.FixedCasters.Concat(sighting.MovingCasters).Any(caster => caster.View == view));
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

    [Theory]
    [InlineData("a bin beside the lens", Layers.Props, 0.6f, 1f, 0.7f, 0.3f, true, false)]
    [InlineData("a lamp post halfway to him", Layers.Props, 0.3f, 6f, 0.3f, 0.5f, true, false)]
    [InlineData("a tree's trunk beside the lens", Layers.Obstacles, 0.45f, 4f, 0.7f, 0.3f, false, true)]
    [InlineData("a bin off to his side", Layers.Props, 0.6f, 1f, 3f, 0.9f, true, true)]
    public void StreetFurnitureIsLeftOutOnlyWhereItWouldCrowdTheViewOrHideHim(
        string what, int layer, float width, float height, float aside, float along, bool isSeenPast, bool isDrawn)
    {
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, OrbitCamera.RestingPitch);
        RunSeconds(1.5f);
        // Placed across and along the ground from the lens to him, by shares of the way.
        Vector3 lens = Lens.Position.Flat, way = (Position.Flat - lens).Unit, across = Vector3.Cross(Vector3.Up, way);
        float length = (Position.Flat - lens).Length();
        MeshView thing = Furniture(lens + way * along * length + across * aside, new Vector3(width, height, 0.5f), layer, isFixed: false, isSeenPast);
        RunFrames(2);
        Assert.True(Sight(thing).CastsShadow, $"The shadow of {what} is not cast.");
        Assert.True(Sight(thing).IsDrawn == isDrawn, $"{what} is {(isDrawn ? "left out" : "drawn")}.");
    }

    [Theory]
    [InlineData("a health pack", 1f, false)]
    [InlineData("a health pack", 3f, true)]
    [InlineData("his lost leg", 1f, false)]
    [InlineData("his lost leg", 3f, true)]
    public void WhatLiesInTheStreetByTheLensIsDrawnOnlyFromAStepAwayItsShadowCastThroughout(string what, float metres, bool isDrawn)
    {
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, OrbitCamera.RestingPitch);
        RunSeconds(1.5f);
        SceneObject thing;
        if (what == "a health pack")
            thing = Spoils.Health.Spawn(new Pose(Lens.Position));
        else
        {
            LostLimbs.PopOff(Hero.Person, BodyPart.LeftLeg);
            thing = Lookup.Named("Loose LeftLeg")!;
            thing.Get<Body>().IsKinematic = true;
        }
        RunFrames(2);
        // Level with the lens and ahead of it, by the middle of what is drawn.
        MeshView view = thing.FindBelow<MeshView>()!;
        Vector3 ahead = Lens.Forward.Flat.Unit, middle = view.Bounds.Centre - thing.Position;
        thing.Position = Lens.Position + ahead * metres - middle;
        Assert.Equal((isDrawn, true), Sight(view));
    }
}
