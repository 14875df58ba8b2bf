namespace Morvane.Content;

/// <summary>The parts that guns have in common. Side views are given as (z, y) in centimetres.</summary>
internal static class GunParts
{
    public const float Centimetre = 0.01f;

    public static readonly Finish Blued = Finish.Glossy(Colour.Hex(0x39404D), 0.3f);
    public static readonly Finish Bore = Palette.Ink.Shaded(0.5f);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Part(float width, Finish finish, params (float Z, float Y)[] outline) => mesh.BevelledSlab(
            [.. outline.Select(point => new Vector2(point.Z, point.Y) * Centimetre)],
            width * Centimetre,
            MathF.Min(width / 5f, 0.7f) * Centimetre,
            finish);

        public MeshBuilder Block(float width, Finish finish, float rear, float front, float bottom, float top) => mesh.Box(
            new Vector3(0f, bottom + top, rear + front) * Centimetre / 2f, new Vector3(width, top - bottom, front - rear) * Centimetre,
            finish);

        /// <summary>Something turned about a line along the gun at height <paramref name="y"/>, from (z, radius) steps.</summary>
        public MeshBuilder Turned(float y, Finish finish, params (float Z, float Radius)[] steps) => mesh.Loft(
            [.. steps.Select(step =>
                Outlines.Place(Outlines.Ellipse(Vector2.One, 10), new Pose(new Vector3(0f, y, step.Z) * Centimetre),
                    step.Radius * Centimetre))],
            finish,
            crease: 40f);

        /// <summary>A disc just ahead of or behind an end: a bore or a lens.</summary>
        public MeshBuilder Mouth(float z, float y, float radius, Finish finish) =>
            mesh.Turned(y, finish, (z - 0.1f, radius), (z + 0.1f, radius));

        public MeshBuilder PistolGrip(WeaponSkin skin) => mesh
            .Part(3.6f, skin.Furniture, (-2.4f, 5f), (3.4f, 5f), (2.8f, 1f), (1.2f, -6.5f), (-4.6f, -6f), (-2f, 2.5f))
            .TriggerGuard(skin);

        public MeshBuilder TriggerGuard(WeaponSkin skin) => mesh
            .Part(1.2f, Blued, (2.4f, 0.2f), (7.6f, 0.2f), (9f, 5f), (8f, 5f), (6.9f, 1.1f), (2.4f, 1.1f))
            .Part(0.8f, skin.Accent, (4f, 5f), (5.2f, 5f), (5.6f, 2f), (4.4f, 2.6f));

        /// <summary>A row of grooves or vents, right through the gun.</summary>
        public MeshBuilder Slots(float width, Finish finish, float from, float pitch, int count, float bottom, float top)
        {
            for (int i = 0; i < count; i++)
                mesh.Block(width, finish, from + i * pitch, from + (i + 0.55f) * pitch, bottom, top);
            return mesh;
        }
    }
}
