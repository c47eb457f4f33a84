namespace Forecourt.Content;

/// <summary>Poses the rig in a puppeteer's words. Angles are degrees; a side is -1 for left and 1 for right.</summary>
internal readonly ref struct Puppet(Span<JointPose> joints)
{
    private const float BlinkSeconds = 0.16f;

    // Not zero: a joint scaled to nothing has no normals.
    private const float PutAway = 0.001f;

    private readonly Span<JointPose> joints = joints;

    public ref JointPose this[Joint joint] => ref joints[(int)joint];

    /// <summary>A sine wave of the given period, from -1 to 1.</summary>
    public static float Wave(float seconds, float period, float phase = 0) => MathF.Sin(MathF.Tau * (seconds / period + phase));

    public void Chest(float lean = 0, float turn = 0, float tilt = 0) => this[Joint.Chest].Euler = new Vector3(lean, turn, tilt);

    public void Head(float nod = 0, float turn = 0, float tilt = 0) => this[Joint.Head].Euler = new Vector3(nod, turn, tilt);

    /// <param name="inward">Turns the whole arm about the upright, which brings a bent forearm across the body.</param>
    public void Arm(int side, float forward = 0, float outward = 10, float elbow = 12, float inward = 0)
    {
        this[Joint.LeftArm.On(side)].Euler = new Vector3(-forward, -side * inward, side * outward);
        this[Joint.LeftForearm.On(side)].Euler.X = -elbow;

        // The wrist gives way, so that a bag hangs and a cup stays nearly upright.
        if (side < 0)
            this[Joint.Prop].Euler = new Vector3(0.75f * (forward + elbow), 0, 0.5f * outward);
    }

    public void Leg(int side, float forward, float knee, float toeDown = 0)
    {
        this[Joint.LeftThigh.On(side)].Euler.X = -forward;
        this[Joint.LeftShin.On(side)].Euler.X = knee;
        this[Joint.LeftFoot.On(side)].Euler.X = forward - knee + toeDown;
    }

    /// <summary>Bends a leg so that its foot is this far ahead of the root and above the floor. Place the hips first.</summary>
    public void Foot(int side, float ahead = 0, float lift = 0, float toeDown = 0)
    {
        var hips = this[Joint.Hips].Offset;
        var reach = new Vector2(ahead - hips.Z, 2 * Rig.LegBone + hips.Y - lift);
        var halfBend = float.RadiansToDegrees(MathF.Acos(MathF.Min(1, reach.Length() / (2 * Rig.LegBone))));
        Leg(side, float.RadiansToDegrees(MathF.Atan2(reach.X, reach.Y)) + halfBend, 2 * halfBend, toeDown);
    }

    /// <summary>Both feet on the floor, with the hips lowered.</summary>
    public void Stand(float crouch, float stance = 0)
    {
        this[Joint.Hips].Offset.Y = -crouch;
        Foot(-1, ahead: stance);
        Foot(1, ahead: -stance);
    }

    public void Blink(float seconds, float at) =>
        this[Joint.Eyes].Scale.Y = Math.Clamp(MathF.Abs(seconds - at) / (BlinkSeconds / 2), 0.12f, 1);

    public void PutPropAway() => this[Joint.Prop].Scale = new Vector3(PutAway);
}
