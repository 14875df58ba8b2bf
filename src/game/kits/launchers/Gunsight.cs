namespace Morvane.Game;

/// <summary>Aims its object's launchers where the player looks, and locks on to the likeliest target near that line.</summary>
public sealed class Gunsight : Component
{
    private const float NearestPoint = 12f;

    // What makes one target likelier than another, each worth so many degrees off the line of sight.
    private const float QuarryBonus = 100f, HeldBonus = 5f, TagPenalty = 3f, PenaltyPerMetre = 0.05f;
    private const float QuarryCone = 2f;

    /// <summary>Otherwise it aims straight ahead of its own object.</summary>
    public bool FollowsCamera = true;

    /// <summary>Degrees above the middle of the view, for a camera that looks down at what it follows.</summary>
    public float Elevation;

    /// <summary>How many degrees off the line a target may be. A mission's quarry may be twice as far off.</summary>
    public float LockAngle = 12f;

    public float Range = 130f;

    private readonly List<SceneObject> tagged = [];
    private long takenIn = -1;
    private Aim aim;

    /// <summary>The line of sight, from level with its own object so that nothing behind that is aimed at.</summary>
    public Ray Line
    {
        get
        {
            if (!FollowsCamera || Camera.Main?.Owner is not { } eye)
                return new Ray(Aim.MiddleOf(Owner), Owner.Forward);
            Vector3 direction = Quaternion.About(eye.Right, -Elevation) * eye.Forward;
            return new Ray(eye.Position + (Owner.Position - eye.Position).Along(direction), direction);
        }
    }

    /// <summary>This frame's aim. It is worked out only when asked for, so a gun that nobody mans costs nothing.</summary>
    public Aim Take(string[] tags)
    {
        if (takenIn == Clock.FrameNumber)
            return aim;
        takenIn = Clock.FrameNumber;
        Ray line = Line;
        if (Likeliest(line, tags) is { } target)
            return aim = new Aim(Aim.MiddleOf(target), target);
        bool isBlocked = Physics.CastRay(line, out Hit hit, Range, Layers.Solid, except: Owner.Root);
        return aim = new Aim(line.At(isBlocked ? MathF.Max(hit.Distance, NearestPoint) : Range));
    }

    private SceneObject? Likeliest(Ray line, string[] tags)
    {
        (SceneObject? best, float least) = (null, float.MaxValue);
        for (int rank = 0; rank < tags.Length; rank++)
        {
            tagged.Clear();
            foreach (SceneObject target in Lookup.AllTagged(tags[rank], tagged))
            {
                float doubt = Doubt(line, target) + rank * TagPenalty;
                if (doubt < least && !Physics.CastLine(line.Origin, Aim.MiddleOf(target), out _, Layers.Scenery, except: target))
                    (best, least) = (target, doubt);
            }
        }
        return best;
    }

    private float Doubt(Ray line, SceneObject target)
    {
        Vector3 offset = Aim.MiddleOf(target) - line.Origin;
        float distance = offset.Length();
        if (distance > Range || target.IsWithin(Owner.Root) || !Aim.CanHurt(target))
            return float.PositiveInfinity;

        // Measured from a little way back, since a car alongside is far off the line but plainly in front of the player.
        float angle = line.Direction.AngleTo(offset + line.Direction * NearestPoint / 2f);
        bool isQuarry = target.FindAbove<IMissionQuarry>() is not null;
        if (angle > LockAngle * (isQuarry ? QuarryCone : 1f) || Vector3.Dot(offset, line.Direction) < 0f)
            return float.PositiveInfinity;
        return angle + distance * PenaltyPerMetre - (isQuarry ? QuarryBonus : 0f) - (target == aim.Target ? HeldBonus : 0f);
    }
}
