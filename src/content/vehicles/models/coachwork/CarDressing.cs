/*
 * Bolts optional parts onto a car body and returns the same car, so the calls can be chained after
 * Draw. Each method takes its positions from the car's own measurements, such as Tail, Nose and
 * DeckAt, and appends shapes to one of the draft's mesh builders; Pipes also records exhausts and
 * jets, and LightBar fills the two beacon builders. Side outlines are (z, y) pairs stretched
 * between two x values, with z growing towards the nose. Nothing remembers what has been added, so
 * calling a method twice adds its part twice.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>The things bolted to a car that give it its character.</summary>
internal static class CarDressing
{
    extension(CarBody car)
    {
        /// <summary>Tail pipes at the given distances to the right of the middle, each with a jet for the nitro.</summary>
        public CarBody Pipes(float radius, params float[] places)
        {
            // Places are not mirrored: a pair of pipes needs both -x and x, and an empty list adds
            // nothing.
            foreach (float x in places)
            {
                var mouth = new Vector3(x, car.TailClearance + 0.1f, car.Tail - 0.09f);
                // The pipe runs 0.4 forward from a mouth 0.09 behind the tail, so 0.31 of it lies
                // within the body's length. The narrower black disc sticks out 0.004 behind the
                // chrome end, which makes the pipe look hollow without two faces in one plane.
                car.Draft.Fine.Cylinder(mouth + Vector3.Forward * 0.4f, mouth, radius, Chrome, 8)
                    .Cylinder(mouth, mouth + Vector3.Back * 0.004f, radius * 0.72f, Black, 8);
                car.Draft.Jet(mouth, Vector3.Back * 0.8f, radius * 1.2f);
                car.Draft.Exhausts.Add(mouth);
            }
            return car;
        }

        /// <summary>A wing on two struts above the tail.</summary>
        public CarBody Wing(float rise, Finish finish, float chord = 0.32f)
        {
            // The rise is counted from the deck 0.3 ahead of the tail. With the default chord of
            // 0.32 the wing reaches from 0.06 to 0.38 ahead of the tail.
            float z = car.Tail + 0.3f, deck = car.DeckAt(z), y = deck + rise, half = car.HalfWidth - 0.1f, rear = z - chord * 0.75f;
            MeshBuilder mesh = car.Draft.Trim;
            mesh.Slab([new(rear + chord, y), new(rear + chord * 0.6f, y + 0.04f), new(rear, y + 0.07f), new(rear + 0.06f, y)], -half, half,
                finish);
            // The struts start 0.08 below the sampled deck height, so a sloping lid leaves no gap
            // under them, and end 0.01 inside the wing. The end plates begin exactly where the
            // wing stops, at half.
            mesh.Mirrored(() => mesh
                .Slab([new(z + 0.14f, deck - 0.08f), new(z, y + 0.01f), new(z - 0.12f, y + 0.01f), new(z - 0.04f, deck - 0.08f)], 0.46f,
                    0.5f, Plastic)
                .Slab([new(rear + chord, y - 0.04f), new(rear + 0.1f, y + 0.12f), new(rear - 0.04f, y + 0.12f), new(rear, y - 0.04f)],
                    half, half + 0.025f, Paint));
            return car;
        }

        /// <summary>A lip that carries the boot lid or the roof on into the air.</summary>
        public CarBody Lip(float z, float y, float half, Finish finish)
        {
            // The caller must give the height of the surface at z, since the lip doesn't look it
            // up. It starts 0.28 ahead, just under that height, and ends 0.1 behind and up to 0.06
            // above it.
            car.Draft.Trim.Slab([new(z + 0.28f, y - 0.02f), new(z - 0.1f, y + 0.06f), new(z - 0.1f, y + 0.03f), new(z + 0.05f, y - 0.09f)],
                -half, half, finish);
            return car;
        }

        // A raised intake on the deck, with its mouth at z and its tail 0.55 further back.
        public CarBody Scoop(float z, float width, Finish finish)
        {
            // The deck is sampled at both ends because it can slope between them; each end is then
            // sunk a little below its own height.
            float y = car.DeckAt(z), root = car.DeckAt(z - 0.55f);
            // The black plate stands 0.005 ahead of the front face so that it shows as an opening.
            // It is 0.05 narrower than the scoop, so the width has to be greater than that.
            car.Draft.Trim.Slab([new(z, y - 0.04f), new(z, y + 0.1f), new(z - 0.25f, y + 0.11f), new(z - 0.55f, root - 0.02f)],
                    -width / 2f, width / 2f, finish)
                .Plate(new Vector3(0f, y + 0.05f, z + 0.005f), new Vector2(width - 0.05f, 0.06f), Vector3.Forward, Black);
            return car;
        }

        /// <summary>An air intake in each flank, raked forward.</summary>
        public CarBody SideIntakes(float z, float y, float height)
        {
            Vector2[] outline = [new(z + 0.26f, y + height / 2f), new(z, y + height / 2f), new(z + 0.03f, y - height / 2f),
                new(z + 0.1f, y - height / 2f)];
            // The slab begins 0.08 inside the flank and stands out by only 0.008, enough for the
            // black to show over the side.
            car.Draft.Trim.Mirrored(() => car.Draft.Trim.Slab(outline, car.HalfWidth - 0.08f, car.HalfWidth + 0.008f, Black));
            return car;
        }

        /// <summary>Fins under the tail.</summary>
        public CarBody Diffuser()
        {
            for (int i = -2; i <= 2; i++)
                car.Draft.Fine.Box(new Vector3(i * 0.14f, car.TailClearance + 0.05f, car.Tail + 0.09f), new Vector3(0.02f, 0.16f, 0.32f),
                    Black);
            return car;
        }

        // A guard ahead of the nose; top is a height above the ground, not above the bumper.
        public CarBody BullBar(float top)
        {
            // The uprights reach back to 0.05 behind the nose, which ties them to the body.
            float z = car.Nose + 0.15f, low = car.Clearance + 0.1f;
            MeshBuilder mesh = car.Draft.Trim;
            mesh.Mirrored(() => mesh.Slab([new(z - 0.2f, low), new(z + 0.03f, low), new(z + 0.03f, top - 0.08f), new(z - 0.08f, top),
                new(z - 0.2f, top)], 0.3f, 0.36f, Plastic));
            // One bar sits just under the top and one halfway down. With a clearance of 0.2 and a
            // top of 0.9, low is 0.3 and the bars are at 0.8 and 0.6.
            foreach (float y in (float[])[top - 0.1f, (top + low) / 2f])
                mesh.Cylinder(new Vector3(-0.46f, y, z - 0.02f), new Vector3(0.46f, y, z - 0.02f), 0.03f, Plastic, car.Draft.Round(8));
            return car;
        }

        public CarBody RoofRack()
        {
            // The rails run level, 0.08 above Roof. Their front feet go down to 0.06 below Roof
            // and the rear ones to 0.09 below, which allows for a roof that falls by the default
            // 0.03.
            float front = car.RoofFront - 0.25f, rear = car.RoofRear + 0.15f, x = car.RoofHalfWidth - 0.12f, y = car.Roof + 0.08f;
            MeshBuilder mesh = car.Draft.Trim;
            Vector3[] rail = [new(x, y - 0.14f, front + 0.1f), new(x, y, front), new(x, y, rear), new(x, y - 0.17f, rear - 0.08f)];
            mesh.Mirrored(() => mesh.Tube([.. rail.Select(point => (point, 0.028f))], Plastic, 4, capped: false));
            // The cross bars sit at 15%, 50% and 85% of the way from front to rear.
            for (int i = 0; i < 3; i++)
                car.Draft.Fine.Box(new Vector3(0f, y, float.Lerp(front, rear, 0.15f + 0.35f * i)), new Vector3(2f * x, 0.03f, 0.06f),
                    Plastic);
            return car;
        }

        /// <summary>A row of spot lamps on a bar.</summary>
        public CarBody SpotLamps(float z, float y)
        {
            car.Draft.Trim.Box(new Vector3(0f, y - 0.1f, z), new Vector3(1.2f, 0.08f, 0.06f), Plastic);
            foreach (float x in (float[])[-0.45f, -0.15f, 0.15f, 0.45f])
            {
                var at = new Vector3(x, y, z);
                car.Draft.Fine.Cylinder(at + Vector3.Back * 0.08f, at + Vector3.Forward * 0.05f, 0.06f, Plastic, 10, endRadius: 0.1f)
                    .Cylinder(at + Vector3.Forward * 0.05f, at + Vector3.Forward * 0.06f, 0.08f, Headlamp, 10);
            }
            return car;
        }

        public CarBody SpareWheel(float y)
        {
            // The scale comes before the turn, so 0.26 is the tyre's width and 0.38 its radius,
            // and the yaw points the axle along the car. The transform ends with the using, before
            // anything else is drawn.
            using (car.Draft.Trim.At(new Vector3(0f, y, car.Tail - 0.1f), Quaternion.FromYaw(90f), new Vector3(0.26f, 0.38f, 0.38f)))
                car.Draft.Trim.Append(WheelMeshes.Unit(car.Wheels, car.Draft.Detail, isTwoFaced: false));
            return car;
        }

        /// <summary>Red and blue lamps across the roof, and the glare that each throws when lit.</summary>
        public CarBody LightBar(float z)
        {
            VehicleDraft draft = car.Draft;
            // This is the lamps' centre height. The plastic base, centred 0.08 lower and 0.08
            // thick, is half sunk in the roof.
            float y = car.RoofAt(z) + 0.08f;
            draft.Trim.Box(new Vector3(0f, y - 0.08f, z), new Vector3(1.16f, 0.08f, 0.22f), Plastic)
                .Box(new Vector3(0f, y, z), new Vector3(0.2f, 0.1f, 0.2f), White);
            Colour red = Colour.Hex(0xFF2A30), blue = Colour.Hex(0x2A6BFF);
            // Each lamp has its own glare builder, so red and blue have to stay apart for one to
            // be shown without the other.
            foreach (var (x, colour, glare) in new[] { (-0.34f, red, draft.RedBeacon), (0.34f, blue, draft.BlueBeacon) })
            {
                var centre = new Vector3(x, y + 0.01f, z);
                draft.Body.BevelledBox(centre, new Vector3(0.48f, 0.13f, 0.25f), 0.035f, Lamp(colour.Shaded(0.65f), 0.3f));
                // The innermost box is 0.02 larger each way than the lamp, so it hides the darker
                // lamp when the glare is shown; the two ellipsoids form a fainter halo around it.
                glare.Ellipsoid(centre, new Vector3(0.46f, 0.24f, 0.32f), Lamp(colour.WithAlpha(0.22f)), 14)
                    .Ellipsoid(centre, new Vector3(0.35f, 0.15f, 0.22f), Lamp(colour.WithAlpha(0.45f)), 14)
                    .BevelledBox(centre, new Vector3(0.5f, 0.15f, 0.27f), 0.035f, Lamp(Colour.Mix(colour, Colour.White, 0.4f)));
            }
            return car;
        }

        /// <summary>Writing on both flanks, or on any upright side <paramref name="x"/> from the middle.</summary>
        public CarBody Lettering(string text, float z, float y, float height, Finish finish, float? x = null)
        {
            foreach (float side in (float[])[-1f, 1f])
            {
                var centre = new Vector3(side * ((x ?? car.HalfWidth) + 0.008f), y, z);
                // The direction flips with the side, so that the writing faces outwards on both
                // flanks.
                BlockLetters.Write(car.Draft.Trim, text, centre, Vector3.Right * side, height, finish);
            }
            return car;
        }
    }
}
