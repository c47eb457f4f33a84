namespace Forecourt.Content;

/// <summary>The joints that every person has. Each right-hand joint directly follows its left-hand twin.</summary>
internal enum Joint
{
    Hips,
    Chest,
    Head,
    Eyes,
    Mouth,
    Ponytail,
    Skirt,
    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,

    /// <summary>What the left hand carries; put away while the person sits or works.</summary>
    Prop,
}

/// <summary>
/// The skeleton, standing straight with its arms hanging. Only the width of the shoulders differs between people.
/// </summary>
internal static class Rig
{
    public const float AnkleY = 0.045f;
    public const float LegBone = 0.135f;
    public const float KneeY = AnkleY + LegBone;
    public const float HipY = KneeY + LegBone;
    public const float LegX = 0.052f;
    public const float ShoulderY = 0.525f;
    public const float ElbowY = 0.415f;
    public const float HandY = 0.298f;
    public const float NeckY = 0.57f;
    public const float EyeY = 0.705f;
    public const float MouthY = 0.648f;

    /// <summary>Hangs the joints under <paramref name="root"/>, in the order of <see cref="Joint"/>.</summary>
    public static Bone[] Grow(SceneObject root, float shoulderX)
    {
        var bones = new Bone[Enum.GetValues<Joint>().Length];
        bones[(int)Joint.Hips] = Under(new Bone(root, Vector3.Zero), Joint.Hips, (0, HipY, 0));
        Add(Joint.Chest, Joint.Hips, (0, HipY + 0.02f, 0));
        Add(Joint.Head, Joint.Chest, (0, NeckY, 0));
        Add(Joint.Eyes, Joint.Head, (0, EyeY - 0.008f, 0.14f));
        Add(Joint.Mouth, Joint.Head, (0, MouthY, 0.14f));
        Add(Joint.Ponytail, Joint.Head, (0, 0.81f, -0.15f));
        Add(Joint.Skirt, Joint.Hips, (0, HipY + 0.02f, 0));
        foreach (var side in (int[])[-1, 1])
        {
            Add(Joint.LeftArm.On(side), Joint.Chest, (side * shoulderX, ShoulderY, 0));
            Add(Joint.LeftForearm.On(side), Joint.LeftArm.On(side), (side * shoulderX, ElbowY, 0));
            Add(Joint.LeftThigh.On(side), Joint.Hips, (side * LegX, HipY, 0));
            Add(Joint.LeftShin.On(side), Joint.LeftThigh.On(side), (side * LegX, KneeY, 0));
            Add(Joint.LeftFoot.On(side), Joint.LeftShin.On(side), (side * LegX, AnkleY, 0));
        }

        Add(Joint.Prop, Joint.LeftForearm, (-shoulderX, HandY, 0));
        return bones;

        void Add(Joint joint, Joint parent, Xyz at) => bones[(int)joint] = Under(bones[(int)parent], joint, at);
    }

    /// <summary>The left-hand joint for side -1, its twin for side 1.</summary>
    public static Joint On(this Joint left, int side) => side < 0 ? left : left + 1;

    private static Bone Under(Bone parent, Joint joint, Xyz at) =>
        new(parent.Joint.AddChild(joint.ToString(), (Vector3)at - parent.RestPosition), at);
}
