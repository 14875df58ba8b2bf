namespace Morvane.Content;

/// <summary>
/// Turns the crowns of trees see-through while they are right in front of the camera, or round it, or so near beside it that
/// they fill much of the view, as a kerbside tree does beside a car's lens as the car backs past it.
/// </summary>
internal sealed class Treetops(MeshView[] trees) : Component
{
    private const float CrownHeight = 4.9f, CrownRadius = 2.7f, LookAhead = 3.5f;
    private const float SurveyStep = 10f, SurveyReach = 22f;
    private const float Faintest = 0.16f, FadeRate = 5f;

    /// <summary>
    /// Metres from the middle of a crown to its top and its lowest clumps, which hang lower than a van's lens: the view a crown
    /// fills is told from an egg of that height and of <see cref="CrownRadius"/> round.
    /// </summary>
    private const float CrownHalfHeight = 2.2f;

    /// <summary>
    /// The share of the view beyond which a crown crowds it. A tree ahead along the street, whole in the view, fills far less;
    /// one beside the lens, from its trunk to over the top of the view, fills more.
    /// </summary>
    private const float CrowdedShare = 0.2f;

    /// <summary>The sight lines, across and up the view, on which the share of it that a crown fills is counted.</summary>
    private const int Across = 8, Up = 5;

    private static readonly Material Gauze = new() { Blending = Blending.Transparent };

    private readonly Vector3[] crowns = [.. trees.Select(tree => tree.Owner.ToWorld(Vector3.Up * CrownHeight))];
    private readonly Vector3[] sights = new Vector3[Across * Up];
    private readonly List<int> near = new(64);
    private Vector3? surveyed;

    // After the cameras have moved.
    protected override Turn Turn => Turn.Late;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } lens)
            return;
        SceneObject eye = lens.Owner;
        if (!(surveyed?.DistanceTo(eye.Position) < SurveyStep))
            Survey(eye.Position);
        if (near.Count > 0)
            Aim(lens);
        foreach (int i in near)
        {
            float scale = trees[i].Owner.LocalScale.X;
            float along = Math.Clamp(Vector3.Dot(crowns[i] - eye.Position, eye.Forward), 0f, LookAhead);
            bool isInTheWay = crowns[i].DistanceTo(eye.Position + eye.Forward * along) < CrownRadius * scale
                || ShareOfView(crowns[i] - eye.Position, scale) > CrowdedShare;
            Fade(trees[i], trees[i].Tint.A + (isInTheWay ? -FadeRate : FadeRate) * Clock.RealFrameTime);
        }
    }

    /// <summary>Lays the sight lines out evenly over the lens's view, in the world's axes.</summary>
    private void Aim(Camera lens)
    {
        float high = MathF.Tan(Maths.Radians(lens.FieldOfView) / 2f), wide = high * lens.Size.X / MathF.Max(lens.Size.Y, 1f);
        Quaternion turn = lens.Owner.Rotation;
        for (int row = 0; row < Up; row++)
        {
            for (int column = 0; column < Across; column++)
            {
                Vector3 local = new(((column + 0.5f) / Across * 2f - 1f) * wide, ((row + 0.5f) / Up * 2f - 1f) * high, 1f);
                sights[row * Across + column] = turn * local;
            }
        }
    }

    /// <summary>The share of the sight lines that meet a crown whose middle lies this way from the lens.</summary>
    private float ShareOfView(Vector3 toCrown, float scale)
    {
        // Squashed upright into a ball, whose radius it then has.
        const float Squash = CrownRadius / CrownHalfHeight;
        Vector3 from = new(-toCrown.X, -toCrown.Y * Squash, -toCrown.Z);
        float radius = CrownRadius * scale, outside = from.LengthSquared() - radius * radius;
        int met = 0;
        foreach (Vector3 sight in sights)
        {
            Vector3 way = sight with { Y = sight.Y * Squash };
            float toward = Vector3.Dot(from, way), square = way.LengthSquared();
            float reach = toward * toward - square * outside;
            // Within the ball, or on a line that enters it ahead rather than behind.
            if (outside < 0f || (reach >= 0f && toward < 0f))
                met++;
        }
        return met / (float)sights.Length;
    }

    private static void Fade(MeshView tree, float alpha)
    {
        alpha = Math.Clamp(alpha, Faintest, 1f);
        (tree.Tint, tree.Material) = (tree.Tint.WithAlpha(alpha), alpha < 1f ? Gauze : Material.Plain);
    }

    private void Survey(Vector3 eye)
    {
        surveyed = eye;
        foreach (int i in near)
        {
            if (crowns[i].DistanceTo(eye) >= SurveyReach)
                Fade(trees[i], 1f);
        }
        near.Clear();
        for (int i = 0; i < crowns.Length; i++)
        {
            if (crowns[i].DistanceTo(eye) < SurveyReach)
                near.Add(i);
        }
    }
}
