/*
 * Works out where a cat's sixteen bones go for one pose and one build. Place gives a bone's joint
 * relative to its parent and ParentOf names that parent, so walking the bones in enum order lets
 * each local matrix be multiplied by a parent that is already done. Nothing is kept between calls.
 * CatModel attaches its meshes by bone number and shares HeadCenter and ArmLength, so those must
 * agree with the modelled shapes.
 */
namespace Sugarloft.Game;

/// <summary>The rigid parts of a cat, parents before their children.</summary>
internal enum CatBone
{
    Root,
    Body,
    Head,
    Hat,
    LeftEar,
    RightEar,
    LeftArm,
    RightArm,
    LeftPaw,
    RightPaw,
    LeftFoot,
    RightFoot,
    Tail,
    Back,
    LeftProp,
    RightProp,
}

/// <summary>A bone's place under its parent.</summary>
internal readonly record struct Joint(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Joint(Vector3 position, float x = 0, float y = 0, float z = 0)
        : this(position, Euler.ToRotation(x, y, z), Vector3.One)
    {
    }

    /// <summary>
    /// Vectors are rows, so this scales along the bone's own axes, then turns, then moves. Scaling
    /// after the turn would stretch an arm along its parent's axes.
    /// </summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}

/// <summary>Turns a pose into the places of the bones, for living figures and still portraits alike.</summary>
internal static class CatSkeleton
{
    public const int BoneCount = (int)CatBone.RightProp + 1;
    public const float NeckHeight = 0.33f;
    public const float HeadCenter = 0.175f;
    public const float ArmLength = 0.14f;

    // The camera looks down on the tower, so cats hold their chins up to show their faces.
    private const float ChinUp = 8;

    public static CatBone? ParentOf(CatBone bone) => bone switch
    {
        CatBone.Root => null,
        CatBone.Body or CatBone.LeftFoot or CatBone.RightFoot => CatBone.Root,
        CatBone.Hat or CatBone.LeftEar or CatBone.RightEar => CatBone.Head,
        _ => CatBone.Body,
    };

    /// <summary>
    /// A new bone needs its own case, as the last arm takes whatever is left for the right prop.
    /// Squash widens as it flattens, which keeps the bulk: 0.1 gives 1.06 by 0.9 by 1.06, about
    /// 1.01.
    /// </summary>
    public static Joint Place(CatBone bone, in CatPose pose, CatBuild build) => bone switch
    {
        CatBone.Root => new Joint(pose.Offset * build.Size, y: pose.Spin) with
        {
            Scale = new Vector3(1 + (pose.Squash * 0.6f), 1 - pose.Squash, 1 + (pose.Squash * 0.6f)) * pose.Size * build.Size,
        },
        CatBone.Body => new Joint(new Vector3(0, -0.045f * pose.Sit, 0), -pose.Lean, pose.Twist, pose.Sway),
        CatBone.Head => new Joint(new Vector3(0, NeckHeight * build.Height, 0), ChinUp - pose.Nod, pose.Turn, pose.Tilt),
        CatBone.Hat => new Joint(new Vector3(0, HeadCenter + 0.165f + pose.HatLift, 0), z: pose.Tilt * 0.25f),
        CatBone.LeftEar => Ear(-1, pose.LeftEarDroop, build),
        CatBone.RightEar => Ear(1, pose.RightEarDroop, build),
        CatBone.LeftArm => Arm(-1, Reach(pose.Left, build), build),
        CatBone.RightArm => Arm(1, Reach(pose.Right, build), build),
        CatBone.LeftPaw => Paw(pose.Left, pose.InLeft, build),
        CatBone.RightPaw => Paw(pose.Right, pose.InRight, build),
        CatBone.LeftFoot => Foot(-1, pose, build),
        CatBone.RightFoot => Foot(1, pose, build),
        CatBone.Tail => new Joint(new Vector3(0.03f, 0.11f, 0.11f * build.Girth), y: pose.Wag * 0.6f, z: -pose.Wag * 0.7f),
        CatBone.Back => new Joint(new Vector3(0, 0.3f * build.Height, 0.02f), z: (pose.Wag * 0.15f) - (pose.Sway * 0.5f)),
        CatBone.LeftProp => Prop(pose.Left, pose.InLeft, build),
        _ => Prop(pose.Right, pose.InRight, build),
    };

    /// <summary>
    /// Arm, Paw and Prop all place the paw through here, which keeps sleeve, paw and prop together
    /// on every build. A girth of 1.2 spreads it by 1.14.
    /// </summary>
    private static Vector3 Reach(Vector3 paw, CatBuild build)
    {
        var spread = float.Lerp(1, build.Girth, 0.7f);
        return paw * new Vector3(spread, build.Height, spread);
    }

    private static Joint Ear(int side, float droop, CatBuild build) =>
        new(new Vector3(side * 0.152f * build.Cheeks, HeadCenter + 0.118f, -0.015f), -6 - (droop * 0.3f), side * -8, side * -(25 + droop));

    private static Joint Arm(int side, Vector3 paw, CatBuild build)
    {
        var shoulder = new Vector3(side * 0.095f * build.Girth, 0.275f * build.Height, -0.025f);
        var reach = paw - shoulder;
        // The arm is modelled ArmLength long on its z axis, so only z stretches. The default right
        // paw on a build of 1 lies 0.136 from the shoulder, a factor of 0.97.
        return new Joint(shoulder, Euler.Facing(reach), new Vector3(1, 1, reach.Length() / ArmLength));
    }

    // An empty paw shows its pads as it is raised.
    private static Joint Paw(Vector3 paw, in Held held, CatBuild build) =>
        new(Reach(paw, build), x: held.Prop is null ? -130 * (1 - Beat.Ramp(paw.Y, 0.27f, 0.36f)) : -130);

    private static Joint Foot(int side, in CatPose pose, CatBuild build)
    {
        // A step of −0.5 lifts the left foot by 0.5 and leaves the right at 0.
        var lift = Math.Max(0, pose.Step * side);
        var standing = new Vector3(side * 0.078f * build.Girth, 0.04f, -0.03f);
        var seated = new Vector3(side * 0.1f * build.Girth, 0.055f, -0.16f * build.Girth);
        var position = Vector3.Lerp(standing, seated, pose.Sit) + (new Vector3(0, 0.05f, -0.025f) * lift);
        return new Joint(position, Math.Min(100, (80 * pose.Sit) + (35 * lift)), side * -14);
    }

    /// <summary>
    /// The prop's parent is the body, so the paw's own turn doesn't tip it. A default Held has Size
    /// 0, hence the scale of 1 without a prop.
    /// </summary>
    private static Joint Prop(Vector3 paw, in Held held, CatBuild build) =>
        new Joint(Reach(paw, build) + new Vector3(0, held.Lift, 0), -held.Lean, 0, held.Tilt) with
        {
            Scale = new Vector3(held.Prop is null ? 1 : held.Size),
        };
}
