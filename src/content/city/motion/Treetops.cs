namespace Morvane.Content;

/// <summary>Turns the crowns of trees see-through while they are right in front of the camera, or round it.</summary>
internal sealed class Treetops(MeshView[] trees) : Component
{
    private const float CrownHeight = 4.9f, CrownRadius = 2.7f, LookAhead = 3.5f;
    private const float SurveyStep = 10f, SurveyReach = 22f;
    private const float Faintest = 0.16f, FadeRate = 5f;

    private static readonly Material Gauze = new() { Blending = Blending.Transparent };

    private readonly Vector3[] crowns = [.. trees.Select(tree => tree.Owner.ToWorld(Vector3.Up * CrownHeight))];
    private readonly List<int> near = new(64);
    private Vector3? surveyed;

    // After the cameras have moved.
    protected override Turn Turn => Turn.Late;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;
        if (!(surveyed?.DistanceTo(eye.Position) < SurveyStep))
            Survey(eye.Position);
        foreach (int i in near)
        {
            float along = Math.Clamp(Vector3.Dot(crowns[i] - eye.Position, eye.Forward), 0f, LookAhead);
            bool isInTheWay = crowns[i].DistanceTo(eye.Position + eye.Forward * along) < CrownRadius * trees[i].Owner.LocalScale.X;
            Fade(trees[i], trees[i].Tint.A + (isInTheWay ? -FadeRate : FadeRate) * Clock.RealFrameTime);
        }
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
