/*
 * Turns a Look into geometry, piece by piece. Make asks Piece for each joint of the skeleton and
 * joins the results into one mesh, noting which run of vertices belongs to which joint. Piece
 * starts a new builder and a Tailor for it, and Shape picks the modelling code by the joint's
 * name. Girth is worked into the pieces here, while the look's Scale only adjusts the head and is
 * otherwise left to whoever places the figure.
 */
namespace Kerbside.Content.People;

/// <summary>Models a <see cref="Look"/> as one rigid piece for each joint, each in its joint's own space.</summary>
/// <remarks>A sketch has fewer sides to everything, and leaves out what is less than a pixel from afar.</remarks>
internal sealed partial class Tailor(Look look, MeshBuilder mesh, bool isSketch)
{
    /// <summary>How deep a body is for its width.</summary>
    private const float Flatness = 0.72f;

    /// <summary>Makes a four-sided limb look as thick as a six-sided one.</summary>
    private const float SketchGirth = 1.08f;

    private int LimbSides => isSketch ? 4 : 6;

    private int BodySides => isSketch ? 6 : 8;

    private int HeadSides => isSketch ? 7 : 10;

    /// <summary>
    /// The index in without leaves that joint empty, as for the driver, whose head is a separate
    /// model.
    /// </summary>
    public static JointedMesh Make(Look look, bool isSketch = false, int? without = null)
    {
        var whole = new MeshBuilder();
        var pieces = new JointPiece[Skeleton.Joints.Length];
        // The step adds the count of the joint just done before moving on, so pieces of 100 and 80
        // vertices start at 0 and 100, and the next at 180. A skipped joint keeps its default
        // entry and adds nothing. The offsets hold only while the whole mesh keeps added vertices
        // in order and unmerged.
        for (int joint = 0, first = 0; joint < pieces.Length; first += pieces[joint++].VertexCount)
        {
            if (joint == without) continue;

            var piece = Piece(look, joint, isSketch);
            whole.Add(piece);
            pieces[joint] = new JointPiece(first, piece.Mesh.Vertices.Length);
        }

        return new JointedMesh(whole.Build().Mesh, pieces);
    }

    public static Model Piece(Look look, int joint, bool isSketch = false) =>
        MeshBuilder.Make(mesh => new Tailor(look, mesh, isSketch).Shape(joint));

    private void Shape(int joint)
    {
        var shortSleeves = look.Has(Extras.ShortSleeves);
        // Only trousers carry their colour down the shin; shorts and skirts leave it bare.
        var leg = look.Cut == Cut.Trousers ? look.Bottom : look.Skin;
        var build = MathF.Sqrt(look.Girth);
        switch (Skeleton.Joints[joint].Name)
        {
            case "Hips":
                Hips();
                break;
            case "Chest":
                Chest();
                break;
            case "Head":
                Head();
                break;
            case "Arm":
                // A short sleeve stops 0.07 above the elbow, and a thinner pipe of skin carries on
                // down to it. Girth widens the shoulder end alone, so the elbow still matches the
                // forearm.
                Bone(look.Top, Skeleton.UpperArmLength - (shortSleeves ? 0.07f : 0), 0.064f * build, 0.056f);
                if (shortSleeves)
                    mesh.Pipe(look.Skin, 0.042f, [Vector3.Down * 0.15f, Vector3.Down * Skeleton.UpperArmLength], LimbSides);
                break;
            case "Forearm":
                // Cloth adds 0.01 to the bare arm's radius at both ends.
                Bone(shortSleeves ? look.Skin : look.Top, Skeleton.ForearmLength,
                    shortSleeves ? 0.045f : 0.055f, shortSleeves ? 0.036f : 0.046f);
                break;
            case "Hand":
                mesh.Blob(Vector3.Down * 0.035f, new Vector3(0.04f, 0.056f, 0.046f), look.Skin, LimbSides);
                break;
            // Trousers end at 0.074, the radius at which the shin starts, so the leg looks
            // unbroken. Other cuts stop 0.03 above the knee.
            case "Thigh":
                // A skirt is two flared halves, so that it can sit down.
                Bone(look.Bottom, Skeleton.ThighLength - (look.Cut == Cut.Trousers ? 0 : 0.03f),
                    0.09f * build, look.Cut == Cut.Skirt ? 0.135f : 0.074f);
                break;
            case "Shin":
                Bone(leg, Skeleton.ShinLength, look.Cut == Cut.Trousers ? 0.074f : 0.06f, look.Cut == Cut.Trousers ? 0.058f : 0.04f);
                break;
            // The foot, set forward of its joint. A joint name that matches no case above also
            // lands here, so renaming a joint in the skeleton would give it a shoe without any
            // error.
            default:
                mesh.Blob(new Vector3(0, -0.018f, 0.04f), new Vector3(0.064f, 0.054f, 0.125f),
                    look.Cut == Cut.Shorts ? look.Accent : Palette.Charcoal, LimbSides);
                break;
        }
    }

    /// <summary>A limb that hangs from its joint, domed at the top so that no gap opens when it bends.</summary>
    private void Bone(Colour colour, float length, float top, float bottom) => mesh.Turned(colour, LimbSides, isSketch
        ? [new(bottom * SketchGirth, -length - 0.01f), new(top * SketchGirth, 0), new(0, top * 0.85f)]
        : [new(0, -length - 0.02f), new(bottom, -length), new(top, 0), new(top * 0.6f, top * 0.7f), new(0, top * 0.85f)]);

    /// <summary>
    /// Squashes a round body into an oval whose depth grows faster than its width: a girth of 1.44
    /// gives 1.2 across and 0.72 * 1.44 = 1.04 deep. The caller must dispose the scope, or later
    /// shapes would be stretched too.
    /// </summary>
    private MeshBuilder.Scope BodyFrame() =>
        mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(MathF.Sqrt(look.Girth), 1, Flatness * look.Girth));

    private void Hips()
    {
        using (BodyFrame())
            mesh.Turned(look.Bottom, BodySides, new(0, -0.1f), new(0.165f, -0.05f), new(0.17f, 0.04f), new(0.15f, 0.12f));
    }

    private void Chest()
    {
        // Held to the end of the method, so the details below are placed on an unsquashed body and
        // keep to its surface at any girth. A depth of 0.19 comes out as 0.137 at girth 1.
        using var body = BodyFrame();
        mesh.Turned(look.Top, BodySides, new(0, -0.02f), new(0.182f, -0.01f), new(0.172f, 0.14f),
            new(0.186f, 0.34f), new(0.15f, 0.43f), new(0, 0.47f));
        if (look.Has(Extras.Stripes))
        {
            // The bands lie a few thousandths outside the top's own outline, or they would sink
            // into it.
            foreach (var y in new[] { 0.07f, 0.18f, 0.29f })
                mesh.Turned(look.Accent, BodySides, new(0.186f, y), new(0.19f, y + 0.045f));
        }

        if (look.Has(Extras.OpenJacket))
            mesh.BothSides(() => mesh.Face(Palette.White, new(0, 0.1f, 0.184f), new(0.085f, 0.42f, 0.138f), new(0, 0.35f, 0.192f)));
        // Set slightly further out than the white shirt front, so that both can be worn together.
        if (look.Has(Extras.Tie))
            mesh.Face(look.Accent, new(0, 0.12f, 0.19f), new(0.03f, 0.17f, 0.192f), new(0, 0.41f, 0.198f),
                new(-0.03f, 0.17f, 0.192f));
        if (look.Has(Extras.Backpack))
            mesh.Blob(new Vector3(0, 0.22f, -0.2f), new Vector3(0.16f, 0.2f, 0.13f), look.Accent, LimbSides);
        // Leaves early, so a new detail that does not depend on the scarf belongs above this line.
        if (!look.Has(Extras.Scarf)) return;

        mesh.Blob(Vector3.Up * 0.45f, new Vector3(0.125f, 0.055f, 0.16f), look.Accent, LimbSides);
        mesh.Blob(new Vector3(0.05f, 0.32f, 0.17f), new Vector3(0.045f, 0.13f, 0.035f), look.Accent, 4);
    }
}
