/*
 * Adds weapons and engines to a vehicle draft. Each method draws into the draft's meshes, and
 * those that return the draft also record muzzles or mouths in its lists, so calls can be chained.
 * Pairs are drawn once on the right inside Mirrored, while their list entries are written out for
 * both sides. Thruster draws one nozzle where it is told to and hands the flame to Jet, which only
 * draws.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>Guns, rocket pods and thrusters for any vehicle. Each is given on the right and appears on both sides.</summary>
internal static class Armaments
{
    extension(VehicleDraft draft)
    {
        /// <summary>Rotary guns, each on a pylon that reaches down by <paramref name="pylon"/>.</summary>
        public VehicleDraft TwinGuns(Vector3 muzzle, float pylon = 0.16f)
        {
            // The parts are placed from the muzzle or from this point 0.5 behind it, so moving the
            // muzzle moves the whole gun.
            Vector3 breech = muzzle + Vector3.Back * 0.5f;
            // A negative pylon puts the box above the breech: its centre changes sign while
            // MathF.Abs keeps its height positive.
            draft.Trim.Mirrored(() => draft.Trim
                .Tube([(breech + Vector3.Back * 0.5f, 0.04f), (breech + Vector3.Back * 0.34f, 0.1f), (breech, 0.1f)], Gunmetal,
                    draft.Round(10))
                .Box(breech + new Vector3(0f, -pylon / 2f, -0.2f), new Vector3(0.09f, MathF.Abs(pylon), 0.3f), Plastic, Sides.Walls)
                .Cylinder(draft.IsFull ? muzzle + Vector3.Back * 0.11f : breech, muzzle + Vector3.Back * 0.05f, 0.066f,
                    draft.IsFull ? Gold : Black, draft.Round(8)));
            draft.Fine.Mirrored(() =>
            {
                foreach (Vector2 barrel in Outlines.Ellipse(new Vector2(0.04f), 4))
                    draft.Fine.Cylinder(breech + new Vector3(barrel, 0f), muzzle + new Vector3(barrel, 0f), 0.02f, Black, 5);
            });
            // Mirrored repeats only the drawing, so both muzzles are listed here, left first.
            draft.Guns.AddRange(muzzle with { X = -muzzle.X }, muzzle);
            return draft;
        }

        public VehicleDraft TwinRocketPods(Vector3 muzzle, float pylon = 0.25f)
        {
            // With a length of 0.62 the pod runs from 0.11 to 0.73 behind the muzzle. The red tips
            // start 0.12 back, rooted 0.01 inside it, and the black tails end 0.745 back, 0.015
            // out of it.
            Vector3 centre = muzzle + Vector3.Back * 0.42f;
            var size = new Vector3(0.28f, 0.24f, 0.62f);
            draft.Trim.Mirrored(() =>
            {
                draft.Trim.Box(centre + Vector3.Down * pylon / 2f, new Vector3(0.1f, MathF.Abs(pylon), 0.34f), Plastic, Sides.Walls);
                if (!draft.IsFull)
                {
                    draft.Trim.Box(centre, size, Gunmetal);
                    // Leaves only the lambda, so the launchers are still added below.
                    return;
                }
                draft.Trim.BevelledBox(centre, size, 0.05f, Gunmetal)
                    .BevelledBox(centre + Vector3.Forward * 0.14f, new Vector3(0.295f, 0.255f, 0.11f), 0.045f, Gold);
                foreach (Vector2 tube in (Vector2[])[new(-0.06f, -0.05f), new(0.06f, -0.05f), new(-0.06f, 0.05f), new(0.06f, 0.05f)])
                {
                    Vector3 tip = muzzle + new Vector3(tube, 0f);
                    draft.Trim.Cylinder(tip + Vector3.Back * 0.12f, tip, 0.048f, Fixed(Palette.Red), 6, endRadius: 0.008f)
                        .Cylinder(tip + Vector3.Back * 0.7f, tip + Vector3.Back * 0.745f, 0.04f, Black, 6);
                }
            });
            draft.Launchers.AddRange(muzzle with { X = -muzzle.X }, muzzle);
            return draft;
        }

        /// <summary>One glowing nozzle that blows backward.</summary>
        public VehicleDraft Thruster(Vector3 mouth, float radius, float length)
        {
            // Points are radius and distance along the axis. Band i joins points i and i + 1, so
            // band 3 is the flat lip and band 5 the glowing disc 0.04 inside the mouth.
            Vector2[] nozzle = [new(0f, length), new(radius * 1.1f, length * 0.85f), new(radius * 1.2f, length * 0.3f), new(radius, 0f),
                new(radius * 0.8f, 0f), new(radius * 0.7f, 0.04f), new(0f, 0.04f)];
            using (draft.Body.At(mouth, Quaternion.FromAngles(90f, 0f, 0f)))
                draft.Body.Lathe(Vector3.Zero, nozzle, band => band == 5 ? Plasma : band == 3 ? Chrome : Gunmetal, draft.Round(14));
            draft.Jet(mouth, Vector3.Back * radius * 7f, radius * 0.8f);
            draft.Exhausts.Add(mouth);
            return draft;
        }

        /// <summary>A tongue of flame that fades toward its tip.</summary>
        public void Jet(Vector3 mouth, Vector3 reach, float radius)
        {
            // Marks where this flame begins, so that Repaint leaves the flames before it alone.
            int first = draft.Flames.VertexCount;
            // The distance from the mouth is divided by the length of reach, which must not be
            // zero. The share is 1 at the tip, where the colour is fully clear.
            draft.Flames.Tube([(mouth, radius * 0.8f), (mouth + reach * 0.25f, radius), (mouth + reach, 0f)], Plasma, 8, capped: false)
                .Repaint(vertex => Colour.Mix(Plasma.Colour, Palette.Blue.WithAlpha(0f),
                    vertex.Position.DistanceTo(mouth) / reach.Length()), first);
        }
    }
}
