namespace Morvane.Game;

// A tree's trunk or a lamp post that the arm looks past can stand between the lens and him, and right behind him it hides the
// whole of him from wherever the arm would put the lens on that side. Drawn in to where he is in sight again, the lens would
// come to rest in front of the trunk, beside his head, with the rest of him out of the view. So the lens steps aside instead,
// level and square to the view, keeping its distance, to where the trunk hides as little of him as it can; the view still looks
// where the mouse points, with him off to one side of it.
public partial class OrbitCamera
{
    /// <summary>
    /// Degrees by which the middle of him stays inside the view's edge at most as the lens steps aside of a post: the step aside
    /// is no longer than keeps him so far in.
    /// </summary>
    private const float PostInFrame = 10f;

    /// <summary>The steps by which it looks for where to stand aside, and the metres that changing to his other side costs.</summary>
    private const float PostStep = 0.1f, OtherSideOfThePost = 1f;

    /// <summary>How many points across him, from side to side, it keeps a post from hiding.</summary>
    private const int PostSightsAcross = 5;

    /// <summary>
    /// Metres a second at which the lens steps aside of a post at most once the mouse and he are still, and while either moves,
    /// and how quickly it eases there. While the mouse sweeps the view on across the post it glides in and out as slowly as
    /// ever, rather than rushing round the post ahead of the view; once the mouse stops it steps round to where it sees him.
    /// </summary>
    private const float PastThePostSpeed = 16f, PastThePostWhileMoving = 0.5f, PastThePostResponse = 12f;

    private static readonly Hit[] PostHits = new Hit[8];

    /// <summary>How far, to the view's right, the lens stands aside of where it would to look past a post at him.</summary>
    private float pastThePost;

    /// <summary>The side, 1 to the view's right or -1 to its left, to which it last wanted to stand aside of a post, or 0.</summary>
    private float postSide;

    /// <summary>
    /// The shoulder moved aside, level and square to the view, as far as keeps a post that rises over his head from hiding him
    /// from the lens at the end of the arm; swept, so that it never goes into a wall or the post itself. Eased.
    /// </summary>
    /// <param name="link">The whole arm from the shoulder to the lens: where the lens is out along it now changes as it steps aside.</param>
    private Vector3 PastThePost(Vector3 shoulder, Vector3 link, Vector3 feet, float yaw, bool isByABuilding)
    {
        Vector3 right = Quaternion.FromYaw(yaw) * Vector3.Right;
        float wanted = 0f;
        // By a building's wall it has a way round him of its own.
        if (!framing.IsAimed && !isByABuilding && link.Flat.Length() > LensClearance)
        {
            Vector3 waist = feet + Vector3.Up * (framing.Height * 0.55f - Stoop), head = feet + Vector3.Up * (framing.Height - Stoop);
            // Across him at his waist and his head, closely enough to tell a post that hides a side of him from one that hides half.
            Span<Vector3> him = stackalloc Vector3[PostSightsAcross * 2];
            for (int across = 0; across < PostSightsAcross; across++)
            {
                Vector3 off = right * (SightHalfWidth * (2f * across / (PostSightsAcross - 1) - 1f));
                (him[across * 2], him[across * 2 + 1]) = (waist + off, head + off);
            }
            Vector3 lens = shoulder + link;
            // Nothing is looked for where no street furniture stands round the sight lines to him at all, as along most of a street.
            if (!AnyFurnitureRound(lens, him))
                him = [];
            float halfAcross = Maths.Degrees(MathF.Atan(MathF.Tan(Maths.Radians(Lens.FieldOfView) / 2f) * Lens.Size.X / Math.Max(Lens.Size.Y, 1f)));
            float most = (lens - head).Flat.Length() * MathF.Tan(Maths.Radians(MathF.Max(halfAcross - PostInFrame, 0f)));
            float side = postSide < 0f ? -1f : 1f, bestCost = float.MaxValue;
            int fewest = int.MaxValue;
            for (float off = 0f; off <= most + Maths.Tiny && !(fewest == 0 && off > bestCost); off += PostStep)
            {
                for (int turn = 0; turn < (off == 0f ? 1 : 2); turn++)
                {
                    // Kept on the side where it stands aside now, unless the other side sees more of him, or as much for much less.
                    float shift = turn == 0 ? side * off : -side * off, cost = off + (turn == 1 && postSide != 0f ? OtherSideOfThePost : 0f);
                    if (fewest == 0 && cost >= bestCost)
                        continue;
                    if (off > 0f && Physics.CastSphere(shoulder, LensClearance, right * MathF.Sign(shift), out _, off, Blockers | CameraArm.Furniture))
                        continue;
                    int hidden = HiddenByPosts(lens + right * shift, him, head.Y, fewest);
                    if (hidden < fewest || hidden == fewest && cost < bestCost)
                        (fewest, bestCost, wanted) = (hidden, cost, shift);
                }
            }
        }
        postSide = wanted == 0f ? (pastThePost == 0f ? 0f : postSide) : MathF.Sign(wanted);
        float step = (stillFor > 0f ? PastThePostSpeed : PastThePostWhileMoving) * Clock.FrameTime;
        pastThePost += Math.Clamp(Maths.Mix(pastThePost, wanted, Maths.Decay(PastThePostResponse, Clock.FrameTime)) - pastThePost, -step, step);
        if (MathF.Abs(pastThePost) <= Maths.Tiny)
            return shoulder + right * (pastThePost = 0f);
        float way = MathF.Sign(pastThePost), length = MathF.Abs(pastThePost);
        float clear = Physics.CastSphere(shoulder, LensClearance, right * way, out Hit hit, length, Blockers | CameraArm.Furniture) ? hit.Distance : length;
        return shoulder + right * (way * clear);
    }

    /// <summary>Whether any street furniture stands in the box that holds the lens and the points on him, and so every sight line between.</summary>
    private static bool AnyFurnitureRound(Vector3 lens, ReadOnlySpan<Vector3> him)
    {
        Vector3 low = lens, high = lens;
        foreach (Vector3 at in him)
            (low, high) = (Vector3.Min(low, at), Vector3.Max(high, at));
        return Physics.AnyInBox(new Pose((low + high) / 2f), (high - low) / 2f + Vector3.One * 0.05f, CameraArm.Furniture);
    }

    /// <summary>
    /// Of the points on him, how many street furniture that rises over his head hides from the lens, counted no further than one
    /// past <paramref name="enough"/>. Lower furniture, such as a bench or a bin, the arm looks over, and knocked loose it is
    /// soon cleared away.
    /// </summary>
    private static int HiddenByPosts(Vector3 lens, ReadOnlySpan<Vector3> him, float overHead, int enough)
    {
        int hidden = 0;
        foreach (Vector3 at in him)
        {
            Vector3 sight = at - lens;
            float length = sight.Length();
            int count = Physics.CastRayInto(lens, sight, PostHits, length, CameraArm.Furniture);
            for (int i = 0; i < count; i++)
            {
                Collider post = PostHits[i].Collider;
                if (post.Bounds.Max.Y > overHead && !CameraArm.IsLoose(post))
                {
                    hidden++;
                    break;
                }
            }
            if (hidden > enough)
                break;
        }
        return hidden;
    }
}
