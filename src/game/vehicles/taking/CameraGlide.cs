namespace Morvane.Game;

/// <summary>Carries the view from one camera to another, swinging round their subject, so that getting in or out is not a cut.</summary>
public sealed class CameraGlide : Component
{
    private const float Seconds = 0.6f, SubjectHeight = 1.2f, WallClearance = 0.25f;

    /// <summary>
    /// Metres a second that the lens goes on average at most. It eases in and out, and is half as fast again at the middle: a
    /// glide half round a truck from ahead of its cab to the view behind it would otherwise whip round at twice that.
    /// </summary>
    private const float MostMeanSpeed = 14f;

    /// <summary>From how high above the lens it looks down for the roof of a vehicle that it would be inside.</summary>
    private const float RoofSearch = 5f;

    private static readonly LayerSet Vehicles = LayerSet.Of(Layers.Vehicle);

    /// <summary>It outranks the cameras that it glides between, and is hidden at other times.</summary>
    public required Camera Lens;

    public void Begin(Camera from, Camera to, SceneObject subject)
    {
        StopRoutines();
        if (Lens.IsRunning)
            from = Lens;
        (Lens.Owner.Pose, Lens.FieldOfView, Lens.Near) = (from.Owner.Pose, from.FieldOfView, to.Near);
        Lens.Owner.Show();
        Run(Glide(to, subject));
    }

    private IEnumerable<Wait> Glide(Camera to, SceneObject subject)
    {
        var (start, turn, width) = (Lens.Owner.Position - Centre(), Lens.Owner.Rotation, Lens.FieldOfView);
        for (float done = 0f; done < 1f;)
        {
            // By then the other camera has placed itself for this frame.
            yield return Wait.EndOfFrame;
            if (!to.IsRunning)
                break;
            Vector3 end = to.Owner.Position - Centre();
            float t = Maths.Smooth(done);
            Vector3 arm = Quaternion.FromYaw(Maths.MixAngle(start.Yaw, end.Yaw, t))
                * new Vector3(0f, Maths.Mix(start.Y, end.Y, t), Maths.Mix(start.Flat.Length(), end.Flat.Length(), t));
            if (Physics.CastSphere(Centre(), WallClearance, arm.Unit, out Hit wall, arm.Length(), Layers.Scenery))
                arm = arm.Unit * wall.Distance;
            Lens.Owner.Pose = new Pose(OverTheRoof(Centre() + arm), Quaternion.Mix(turn, to.Owner.Rotation, t));
            Lens.FieldOfView = Maths.Mix(width, to.FieldOfView, t);
            // Taking long enough for the way round as it is now, as the other camera settles behind the vehicle meanwhile.
            done += Clock.FrameTime / MathF.Max(Seconds, WayRound(start, end) / MostMeanSpeed);
            yield return Wait.NextFrame;
        }
        Lens.Owner.Hide();

        Vector3 Centre() => subject.Position + Vector3.Up * SubjectHeight;
    }

    /// <summary>About how far the lens goes on its way round from one arm to the other, turning, reaching out and rising.</summary>
    private static float WayRound(Vector3 from, Vector3 to)
    {
        float reach = from.Flat.Length(), other = to.Flat.Length();
        float across = Maths.Radians(MathF.Abs(Maths.Turn(from.Yaw, to.Yaw))) * (reach + other) / 2f;
        return new Vector3(across, to.Y - from.Y, other - reach).Length();
    }

    /// <summary>
    /// Swinging round him in his seat, the arm can pass through the vehicle's own body, as round a truck's box: the lens goes
    /// over the roof there instead.
    /// </summary>
    private static Vector3 OverTheRoof(Vector3 lens)
    {
        if (!Physics.AnyInSphere(lens, WallClearance, Vehicles))
            return lens;
        Vector3 above = lens + Vector3.Up * RoofSearch;
        return Physics.CastSphere(above, WallClearance, Vector3.Down, out Hit roof, RoofSearch, Vehicles) ? above + Vector3.Down * roof.Distance : lens;
    }
}
