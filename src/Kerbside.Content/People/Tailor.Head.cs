/*
 * Builds the head's piece: the neck, then a skull ball with its features, hair and headgear, all
 * into the Tailor's one mesh builder. Head opens a scope centred on the skull and scaled by its
 * radius, and Features, Hair and Headgear give their sizes as multiples of that radius. They must
 * therefore run while that scope is open.
 */
namespace Kerbside.Content.People;

internal sealed partial class Tailor
{
    private static readonly Colour Ink = Colour.Hex(0x241C1C);

    /// <summary>
    /// Modelled round a ball of radius 1. Heads are drawn large, children's more so, to read from the street.
    /// </summary>
    private void Head()
    {
        // A small figure is shrunk later by its Scale, and the square root undoes part of that: at
        // 0.64 the radius is 0.158 / 0.8 = 0.1975, which ends up as 0.126 instead of 0.101. From 1
        // upwards it stays 0.158.
        var radius = 0.158f / MathF.Sqrt(Math.Min(look.Scale, 1));
        mesh.Pipe(look.Skin, 0.05f, [Vector3.Down * 0.04f, Vector3.Up * 0.06f]);

        // Raising the centre by the radius keeps the chin 0.005 above the joint for any head size,
        // where the neck, which reaches 0.06, overlaps it.
        using var skull = mesh.At(new Vector3(0, radius + 0.005f, 0.01f), scale: radius);
        mesh.Blob(Vector3.Zero, new Vector3(0.97f, 1, 0.97f), look.Skin, HeadSides);
        Features();
        Hair();
        Headgear();
    }

    private void Features()
    {
        if (!isSketch) mesh.Blob(new Vector3(0, -0.17f, 0.95f), new Vector3(0.13f, 0.13f, 0.15f), look.Skin * Colour.Hex(0xFFE2DA), 4);
        mesh.BothSides(() =>
        {
            // Pupil, lens and frame share a centre but step back from 0.93 to 0.9, so that each
            // smaller oval lies in front of the larger one.
            Spot(new Vector3(0.35f, 0.04f, 0.93f), new Vector2(0.095f, 0.135f), Ink);
            if (look.Has(Extras.Glasses)) Spot(new Vector3(0.35f, 0.04f, 0.915f), new Vector2(0.24f), Palette.White);
            if (look.Has(Extras.Glasses)) Spot(new Vector3(0.35f, 0.04f, 0.9f), new Vector2(0.31f), Palette.Charcoal);
            // Half a mouth, mirrored to meet at x = 0. A beard would cover it.
            if (!look.Has(Extras.Beard))
                mesh.Face(Colour.Hex(0x9C3F38), new(0, -0.52f, 0.85f), new(0.21f, -0.39f, 0.87f), new(0, -0.43f, 0.9f));
        });
        if (look.Has(Extras.Beard)) mesh.Blob(new Vector3(0, -0.62f, 0.42f), new Vector3(0.72f, 0.5f, 0.6f), look.Hair, LimbSides);
    }

    /// <summary>A flat oval on the face.</summary>
    private void Spot(Vector3 centre, Vector2 radii, Colour colour)
    {
        // The pitch of 90 lays the disc upright, so its z scale becomes the oval's height. The yaw
        // of 19 follows the ball's curve at x = 0.35.
        using (mesh.At(centre, Quaternion.FromEuler(90, 19, 0), new Vector3(radii.X, 1, radii.Y)))
            mesh.Turned(colour, isSketch ? 4 : 7, new(1, 0), new(0, 0.001f));
    }

    private void Hair()
    {
        if (look.Hairdo == Hairdo.Balding)
        {
            // Wider than the skull at the sides and back, but inside it at the brow and crown,
            // which stay bare.
            mesh.Blob(new Vector3(0, 0, -0.24f), new Vector3(1.1f, 0.5f, 0.88f), look.Hair, BodySides);
            return;
        }

        // A cap tipped back, so that it shows the brow and covers the nape.
        using (mesh.At(Vector3.Zero, Quaternion.FromEuler(-32, 0, 0)))
            mesh.Turned(look.Hair, HeadSides, new(0.9f, -0.14f), new(1.1f, -0.08f), new(1.03f, 0.46f),
                new(0.64f, 0.93f), new(0, 1.12f));

        // These shapes add to the cap, and a hairdo without a case keeps the cap alone.
        switch (look.Hairdo)
        {
            case Hairdo.Long:
                mesh.Blob(new Vector3(0, -0.4f, -0.42f), new Vector3(1.14f, 1.25f, 0.8f), look.Hair, BodySides);
                break;
            case Hairdo.Bun:
                mesh.Blob(new Vector3(0, 0.95f, -0.65f), new Vector3(0.48f), look.Hair, LimbSides);
                break;
            case Hairdo.Ponytail:
                mesh.Blob(new Vector3(0, -0.15f, -1.25f), new Vector3(0.34f, 0.85f, 0.36f), look.Hair, LimbSides);
                break;
            case Hairdo.Pigtails:
                mesh.BothSides(() => mesh.Blob(new Vector3(1.12f, 0.3f, -0.3f), new Vector3(0.42f), look.Hair, LimbSides));
                break;
            case Hairdo.Curls:
                mesh.Blob(new Vector3(0, 0.42f, -0.3f), new Vector3(1.3f, 1.05f, 1.2f), look.Hair, BodySides);
                break;
        }
    }

    private void Headgear()
    {
        if (look.Hat == Hat.None) return;

        using var tipped = mesh.At(Vector3.Up * 0.4f, Quaternion.FromEuler(-10, 0, 0));
        // Each point is a radius and a height, ending at radius 0 to close the top. The peaked
        // crown flares to 1.28 before it closes.
        var crown = look.Hat == Hat.Peaked
            ? new Vector2[] { new(1.05f, 0), new(1.08f, 0.3f), new(1.28f, 0.58f), new(0, 0.82f) }
            : [new(1.13f, 0), new(1.04f, 0.42f), new(0.62f, 0.78f), new(0, 0.9f)];
        mesh.Turned(look.Accent, HeadSides, crown);

        // The last branch gives a peak to whatever hat is not named before it, so a new kind of
        // hat needs its own branch here.
        if (look.Hat == Hat.Beanie) mesh.Blob(Vector3.Up * 0.98f, new Vector3(0.26f), Palette.White, LimbSides);
        else if (look.Hat == Hat.Brimmed) mesh.Blob(Vector3.Zero, new Vector3(1.75f, 0.12f, 1.75f), look.Accent, BodySides);
        else mesh.Blob(Vector3.Forward * 0.8f, new Vector3(0.85f, 0.1f, look.Hat == Hat.Cap ? 0.9f : 0.65f),
            look.Accent.Shaded(0.8f), LimbSides);
    }
}
