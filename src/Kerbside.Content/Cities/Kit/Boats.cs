/*
 * Models small craft and a three-deck ferry into a Scenery, out of plain shapes. Each starts with
 * Hull, which lofts a seven-point outline up from just below the origin and lays a deck on it; the
 * rest is then stacked from the hull's height upwards. A change to a hull's height must therefore
 * be carried into the heights that follow it.
 */
namespace Kerbside.Content.Cities;

/// <summary>Boats float on the origin, bow towards +z.</summary>
public static class Boats
{
    public static void Small(Scenery scenery, Random random)
    {
        var (mesh, colour) = (scenery.Bulk, random.Pick(Buildings.Accents));
        // Two boats in five get a cabin and a short mast; the others carry sails.
        if (random.Chance(0.4f))
        {
            Hull(mesh, new Vector3(3.4f, 1.5f, 10), colour);
            mesh.Block(new Vector3(0, 1.5f, 0.5f), new Vector3(2.1f, 2, 2.6f), Palette.White, colour);
            // The dark window band is 0.04 wider and longer than the cabin, so it stands 0.02
            // proud on each side and does not flicker against the wall.
            mesh.Walls(new Vector3(0, 2.5f, 0.5f), new Vector3(2.14f, 0.65f, 2.64f), Palette.Navy);
            mesh.Pole(new Vector3(0, 1.5f, -2), 5, 0.09f, Palette.Wood, 4);
            return;
        }

        Hull(mesh, new Vector3(2.7f, 1, 9), Palette.White);
        mesh.Taper(new Vector3(0, 1, -0.3f), new Vector2(1.7f, 3.4f), new Vector2(1.4f, 2.6f), 0.6f, colour, Palette.White);
        mesh.Pole(new Vector3(0, 1, 0.8f), 11, 0.09f, Palette.White, 4);
        // Both sails have their loose corner out at +x, by 0.7 and 0.6, as if filled by wind from
        // the other side.
        mesh.Cloth(Palette.White, new(0, 2.3f, 0.7f), new(0, 11.6f, 0.7f), new(0.7f, 2.3f, -3.9f));
        mesh.Cloth(colour, new(0, 1.4f, 4.3f), new(0, 10, 0.9f), new(0.6f, 1.9f, 1));
    }

    public static void Ferry(Scenery scenery, Random random)
    {
        Hull(scenery.Bulk, new Vector3(12, 4.2f, 52), Palette.Navy);
        for (var deck = 0; deck < 3; deck++)
        {
            // Each deck is one storey higher, 1 m narrower, 9 m shorter and 2 m further forward:
            // the first is 10 by 32 at z -5, the third 8 by 14 at z -1.
            var (foot, size) = (new Vector3(0, 4.2f + deck * Fronts.Storey, deck * 2 - 5),
                new Vector3(10 - deck, Fronts.Storey, 32 - deck * 9));
            scenery.Bulk.Walls(foot, size, Palette.White);
            scenery.Bulk.Box(foot + Vector3.Up * size.Y, new Vector3(size.X + 1.2f, 0.2f, size.Z + 2), Palette.Sky);
            scenery.WindowsAround(foot, size.XZ, 1, WindowStyle.Modern, random, gap: 0.5f);
        }

        scenery.Bulk.Cylinder(new Vector3(0, 10, -10), new Vector3(0, 16.5f, -11), 1.8f, Palette.Red);
        scenery.Bulk.Cylinder(new Vector3(0, 16.5f, -11), new Vector3(0, 17.6f, -11.2f), 1.85f, Palette.Charcoal);
        scenery.Bulk.Pole(new Vector3(0, 13.5f, 3), 6, 0.14f, Palette.White, 4);
    }

    private static void Hull(MeshBuilder mesh, Vector3 size, Colour colour)
    {
        // Runs from one stern corner round the bow to the other. Length shrinks half as much as
        // width: a scale of 0.72 on a hull 10 long and 3.4 wide gives 8.6 by about 2.45.
        Vector3[] Outline(float y, float scale)
        {
            var (x, z) = (size.X / 2 * scale, size.Z / 2 * (1 + scale) / 2);
            return [new(-x * 0.85f, y, -z), new(-x, y, z * 0.1f), new(-x * 0.7f, y, z * 0.6f), new(0, y, z),
                new(x * 0.7f, y, z * 0.6f), new(x, y, z * 0.1f), new(x * 0.85f, y, -z)];
        }

        mesh.Loft(colour, Outline(-0.3f, 0.72f), Outline(size.Y * 0.8f, 0.98f));
        mesh.Loft(Palette.White, Outline(size.Y * 0.8f, 1), Outline(size.Y, 1));
        mesh.Face(Palette.Sand, Outline(size.Y + 0.03f, 0.88f));
    }
}
