namespace Morvane.Content;

/// <summary>The shapes that buildings are made of. Those for walls face +Z.</summary>
internal static class Masonry
{
    public const Sides Jambs = Sides.Front | Sides.Left | Sides.Right;
    public const Sides Ledge = Sides.Front | Sides.Top | Sides.Bottom;
    public const Sides Proud = Jambs | Ledge;

    extension(MeshBuilder mesh)
    {
        /// <summary>A quad that has one finish along the edge a-b and another along the edge c-d.</summary>
        public void Fade(Vector3 facing, Finish first, Vector3 a, Vector3 b, Finish second, Vector3 c, Vector3 d) =>
            mesh.Quad(facing, (a, first), (b, first), (c, second), (d, second));

        /// <summary>A quad with a finish to each corner, turned toward <paramref name="facing"/>.</summary>
        public void Quad(Vector3 facing, params ReadOnlySpan<(Vector3 Point, Finish Finish)> corners)
        {
            Vector3 normal = Vector3.Cross(corners[2].Point - corners[0].Point, corners[3].Point - corners[1].Point).Unit;
            bool isBackward = Vector3.Dot(normal, facing) < 0f;
            int first = mesh.VertexCount;
            foreach (var (point, finish) in corners)
                mesh.Add(finish.At(point, isBackward ? -normal : normal));
            mesh.Join(first, first + (isBackward ? 2 : 1), first + (isBackward ? 1 : 2));
            mesh.Join(first, first + (isBackward ? 3 : 2), first + (isBackward ? 2 : 3));
        }

        /// <summary>A rectangle on a wall, centred on <paramref name="x"/>, which may change its finish toward the top.</summary>
        public void Panel(float x, float width, float bottom, float top, float z, Finish finish, Finish? atTop = null)
        {
            float left = x - width / 2f, right = x + width / 2f;
            Finish upper = atTop ?? finish;
            int first = mesh.Add(finish.At(new Vector3(left, bottom, z), Vector3.UnitZ));
            mesh.Add(finish.At(new Vector3(right, bottom, z), Vector3.UnitZ));
            mesh.Add(upper.At(new Vector3(right, top, z), Vector3.UnitZ));
            mesh.Add(upper.At(new Vector3(left, top, z), Vector3.UnitZ));
            mesh.Join(first, first + 1, first + 2);
            mesh.Join(first, first + 2, first + 3);
        }

        /// <summary>A box on a wall, from <paramref name="back"/> out to <paramref name="front"/>.</summary>
        public void Relief(float x, float width, float bottom, float top, float back, float front, Finish finish, Sides sides = Proud) =>
            mesh.Box(new Vector3(x, (bottom + top) / 2f, (back + front) / 2f), new Vector3(width, top - bottom, front - back), finish, sides);

        /// <summary>A box without an underside, standing on <paramref name="foot"/>.</summary>
        public void Stand(Vector3 foot, Vector3 size, Finish finish) => mesh.Box(foot + Vector3.Up * size.Y / 2f, size, finish, Sides.Standing);

        /// <summary>A level rectangle.</summary>
        public void Floor(float x, float z, float width, float depth, Finish finish, float height = 0f) =>
            mesh.Plate(new Vector3(x, height, z), new Vector2(width, depth), Vector3.Up, finish);

        /// <summary>A level ring, or a disc when the inner radius is 0.</summary>
        public void Disc(Vector3 centre, float inner, float outer, Finish finish, int sides = 24, Finish? inside = null)
        {
            for (int i = 0; i < sides; i++)
            {
                Vector3 from = Bearing(360f * i / sides), to = Bearing(360f * (i + 1) / sides);
                mesh.Fade(
                    Vector3.Up, finish, centre + from * outer, centre + to * outer, inside ?? finish, centre + to * inner,
                    centre + from * inner);
            }
        }

        /// <summary>Runs a profile of (margin, height) round a footprint: up the outside, over the top and down the inside.</summary>
        public void Mould(Footprint footprint, Finish finish, params ReadOnlySpan<Vector2> profile)
        {
            Vector3[] lower = footprint.Ring(profile[0].Y, profile[0].X);
            foreach (Vector2 step in profile[1..])
            {
                Vector3[] upper = footprint.Ring(step.Y, step.X);
                for (int i = 0; i < lower.Length; i++)
                {
                    int next = (i + 1) % lower.Length;
                    mesh.Face(finish, lower[i], lower[next], upper[next], upper[i]);
                }
                lower = upper;
            }
        }

        /// <summary>Closes a footprint from above.</summary>
        public void Lid(Footprint footprint, float height, Finish finish) => mesh.Face(finish, footprint.Ring(height));

        /// <summary>A square bar without ends, for lattices and railings.</summary>
        public void Strut(Vector3 from, Vector3 to, float thickness, Finish finish)
        {
            using (mesh.At(Pose.Looking((from + to) / 2f, to)))
                mesh.Box(Vector3.Zero, new Vector3(thickness, thickness, from.DistanceTo(to)), finish, Sides.All & ~(Sides.Front | Sides.Back));
        }
    }

    /// <summary>The level direction at a yaw.</summary>
    public static Vector3 Bearing(float yaw)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180f);
        return new Vector3(sin, 0f, cos);
    }

    /// <summary>The middles of <paramref name="count"/> equal parts of a width that is centred on 0.</summary>
    public static IEnumerable<float> Spread(float width, int count) =>
        Enumerable.Range(0, count).Select(i => width * ((i + 0.5f) / count - 0.5f));
}
