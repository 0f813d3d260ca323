/*
 * Defines the joint tree that Moves poses by index, and builds it as scene objects. Joints holds
 * three central joints, then six for the left side and six for the right, and the index methods
 * repeat that layout as arithmetic. Build turns the table into objects, and Limbs picks the legs
 * and arms out of Build's result.
 */
namespace Kerbside.Content.People;

/// <summary>The joints that everybody has, for a person of standard height (1.72 m) who faces +z.</summary>
internal static class Skeleton
{
    public const int Hips = 0, Chest = 1, Head = 2;
    public const float HipHeight = 0.84f, ThighLength = 0.4f, ShinLength = 0.37f, UpperArmLength = 0.26f, ForearmLength = 0.24f;

    /// <summary>Left, then right.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>Parents come before their children.</summary>
    public static readonly (string Name, int Parent, Vector3 Offset)[] Joints =
    [
        ("Hips", -1, new(0, HipHeight, 0)),
        ("Chest", Hips, new(0, 0.07f, 0)),
        ("Head", Chest, new(0, 0.48f, 0)),
        .. Sides.SelectMany(side => new (string, int, Vector3)[]
        {
            ("Arm", Chest, new(side * 0.195f, 0.385f, 0)),
            ("Forearm", Arm(side), Vector3.Down * UpperArmLength),
            ("Hand", Forearm(side), Vector3.Down * ForearmLength),
            ("Thigh", Hips, new(side * 0.085f, 0, 0)),
            ("Shin", Thigh(side), Vector3.Down * ThighLength),
            ("Foot", Shin(side), Vector3.Down * ShinLength),
        }),
    ];

    /// <summary>
    /// The left side fills 3 to 8 and the right 9 to 14. Reordering or adding joints in the table
    /// means changing these offsets too.
    /// </summary>
    public static int Arm(int side) => side < 0 ? 3 : 9;

    public static int Forearm(int side) => Arm(side) + 1;

    public static int Hand(int side) => Arm(side) + 2;

    public static int Thigh(int side) => Arm(side) + 3;

    public static int Shin(int side) => Arm(side) + 4;

    public static int Foot(int side) => Arm(side) + 5;

    public static SceneObject[] Build(SceneObject figure)
    {
        var made = new SceneObject[Joints.Length];
        // A parent has to be made already when its child looks it up; -1 hangs the joint on the
        // figure itself.
        foreach (var (i, (name, parent, offset)) in Joints.Index())
            made[i] = (parent < 0 ? figure : made[parent]).AddChild(name, offset);
        return made;
    }

    /// <summary>
    /// Needs the array in the order of Joints.
    /// </summary>
    public static Limb[] Limbs(SceneObject[] joints) =>
    [
        .. Sides.Select(side => new Limb(joints[Thigh(side)], joints[Shin(side)], joints[Foot(side)], Vector3.Forward)),
        .. Sides.Select(side =>
            new Limb(joints[Arm(side)], joints[Forearm(side)], joints[Hand(side)], new Vector3(side * 0.5f, -1, -0.6f))),
    ];
}
