using SkiaSharp;

namespace Morvane.Content;

/// <summary>The ways in which a mission tells the player what to do and where. Each lasts while its object is active.</summary>
public static class Goals
{
    private const float ArrowSpacing = 2.6f, ArrowSpeed = 2.2f;

    public static readonly Colour Colour = Palette.Amber;

    private static Material Arrows => field ??= PropModels.Radiance with
    {
        Texture = new Texture(256, 128, canvas =>
        {
            using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White };
            using SKPath chevron = SKPath.ParseSvgPathData("M38 32L64 6H90L64 32L90 58H64Z");
            canvas.Clear(SKColors.Black.WithAlpha(0));
            canvas.Scale(2f);
            using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(96, 58, 70), IsStroke = true, StrokeWidth = 5f };
            rim.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(chevron, rim);
            canvas.DrawPath(chevron, brush);
        })
        { Repeats = true },
    };

    extension(SceneObject goal)
    {
        /// <summary>States the objective, and marks the object on the screen and on the map.</summary>
        public SceneObject Marked(string objective, Texture icon, float height = 2f)
        {
            goal.Add(new Objective { Text = objective });
            goal.Add(new Target { TargetColor = Colour, Height = height });
            goal.Add(new MapMark { Icon = icon, Colour = Palette.Orange, IsGoal = true, Size = 26f });
            return goal;
        }

        /// <summary>
        /// Lays arrows along the roads from the player to the object; where it lies off the roads behind a way in, such as a
        /// gateway, on from the road through that way in to the object.
        /// </summary>
        public SceneObject RoutedByRoad(Vector3? through = null)
        {
            SceneObject route = goal.AddChild("Route");
            SceneObject? entrance = null;
            if (through is { } way)
                (entrance = route.AddChild("Entrance")).Position = way;
            SceneObject sign = route.AddModel("Turn", PropModels.TurnArrow, material: Material.Plain with { Tint = Colour });
            sign.Hide();
            route.Add(new MapRoute
            {
                Roads = new RoadFinder(CityPlan.Standard.Lanes.Junctions),
                DestinationPoint = goal,
                Entrance = entrance,
                Colour = Colour,
                Ribbon = Ribbon(route, 1.5f),
                TurnSign = sign,
            });
            return goal;
        }

        /// <summary>Lays arrows along the way on foot from the player to the object, or to a place short of it.</summary>
        public SceneObject RoutedOnFoot(Vector3? end = null)
        {
            SceneObject route = goal.AddChild("Route"), target = goal.AddChild("Route's end");
            target.Position = end ?? goal.Position;
            MapTrace trace = route.Add(new MapTrace { Colour = Colour });
            route.Add(new playercontroller { target = target, linerend = Ribbon(route, 0.55f), mapline = trace });
            return goal;
        }

        /// <summary>Stands a ring of light on the ground, with a shaft that shows over the roofs and a turning sign.</summary>
        public SceneObject Lit(float radius)
        {
            Material light = PropModels.Radiance with { Tint = Colour };
            goal.AddModel("Halo", PropModels.Halo, material: light).LocalScale = new Vector3(radius, 1f, radius);
            goal.AddModel("Beam", PropModels.Beam, material: light);
            goal.AddModel("Sign", PropModels.MissionMarker, Vector3.Up * 2.6f, Material.Plain with { Tint = Colour }).Spinning(90f);
            return goal;
        }

        /// <summary>Gives the object a trigger that stands on it, and the component that answers to it.</summary>
        public T Triggering<T>(T component, Vector3 size) where T : Component
        {
            goal.Layer = Layers.Triggers;
            goal.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * size.Y / 2f, Size = size });
            return goal.Add(component);
        }

        /// <summary>Turns the object for ever about its own upright axis, in degrees a second.</summary>
        public SceneObject Spinning(float speed) =>
            goal.Add(new CameraRotate { target = goal, rotationAxis = goal.Up, rotationSpeed = speed }).Owner;
    }

    private static Line Ribbon(SceneObject route, float width)
    {
        Line line = route.Add(
            new Line { Material = Arrows, Tint = Colour, Width = width, TileLength = ArrowSpacing * width, IsFlat = true });
        route.Add(new Animationtexture { arrows = line, moving_Speed = ArrowSpeed });
        return line;
    }
}
