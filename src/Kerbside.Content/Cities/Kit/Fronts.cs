/*
 * Dresses a wall with flat pictures from the Facades sheet and with small solid parts such as
 * awnings and balconies. Windows, doors, signs and displays all pass through Picture, which draws
 * into the Trim mesh, so a frame set on Trim alone is enough to move them to another wall.
 * ShopFront joins the smaller methods into a whole ground floor inside one frame of the scenery.
 * Looks are drawn from the caller's Random, so adding or reordering draws changes what the same
 * seed builds.
 */
namespace Kerbside.Content.Cities;

/// <summary>
/// What goes on a wall: windows, doors, signs and shop fronts. The wall is the plane z = 0, and faces -z.
/// </summary>
public static class Fronts
{
    public const float Storey = 3.1f;
    public const float ShopHeight = 4.1f;

    /// <summary>Metres that a picture stands proud of its wall, so that depth tells them apart far away.</summary>
    private const float Proud = 0.05f;

    private const float LitShare = 0.55f;

    extension(Scenery scenery)
    {
        /// <summary>A picture with its bottom edge at <paramref name="y"/>.</summary>
        public void Picture(float x, float y, Vector2 size, Rect picture, float z = 0) =>
            scenery.Trim.Panel(new Vector3(x, y + size.Y / 2, z - Proud), size, Colour.White, picture);

        // Whether a window is lit is settled here, once, by choosing one of its two pictures.
        public void Window(float x, float sill, WindowStyle style, Random random, float z = 0) =>
            scenery.Picture(x, sill, Facades.SizeOf(style), Facades.Window(style, random.Chance(LitShare)), z);

        /// <summary>Rows of windows from the floor at <paramref name="y"/> upwards.</summary>
        public void Windows(float width, float y, int storeys, WindowStyle style, Random random, float gap = 1.05f)
        {
            var size = Facades.SizeOf(style);
            // Leaves 0.3 m free at each end. A 9 m wall of Sash windows has 8.4 m to share at 2.35
            // m each, which gives three bays, at -2.8, 0 and 2.8.
            foreach (var x in Masonry.Bays(width - 0.6f, size.X + gap))
            {
                // Heads line up 2.65 m above each floor whatever the style, so a taller window
                // gets a lower sill: 0.8 m for Sash, 0.35 m for Tall.
                for (var storey = 0; storey < storeys; storey++)
                    scenery.Window(x, y + storey * Storey + 2.65f - size.Y, style, random);
            }
        }

        /// <summary>Windows on every wall of a block but those that <paramref name="skip"/> names.</summary>
        public void WindowsAround(Vector3 foot, Vector2 plan, int storeys, WindowStyle style,
            Random random, int skip = -1, float gap = 2.2f) =>
            scenery.Trim.OnWalls(foot, plan, (wall, width) =>
            {
                // Walls are numbered 0 to 3, so the default skip of -1 leaves none out. The frame
                // already stands at the foot, hence a floor of 0.
                if (wall != skip) scenery.Windows(width, 0, storeys, style, random, gap);
            });

        public void Door(float x, int kind, float z = 0) => scenery.Picture(x, 0, new Vector2(1.3f, 2.45f), Facades.Door(kind), z);

        public void Sign(float x, float y, float width, string name, float z = 0) =>
            scenery.Picture(x, y, new Vector2(width, width / 6), Facades.Sign(name), z);

        /// <summary>A whole ground floor: painted timber, a display, a door, the name, and mostly an awning.</summary>
        public void ShopFront(float x, float width, Random random)
        {
            var (name, colour) = random.Pick(Facades.Shops);
            using var frame = scenery.At(x, 0, -0.12f);
            // Fills the 0.12 m between the wall and the frame's plane, so the pictures below stand
            // just in front of the timber. It reaches from 1 m under the floor to 4 m above it.
            scenery.Bulk.Block(new Vector3(0, -1, 0.06f), new Vector3(width - 0.3f, ShopHeight + 0.9f, 0.12f), colour);

            var (doorSide, display) = (random.Chance(0.5f) ? 1 : -1, random.Next());
            scenery.Door(doorSide * (width / 2 - 1.2f), 0);
            var glazed = Masonry.Bays(width - 2.6f, 3.8f).ToArray();
            // The displays share what the door leaves and shift 0.8 m away from it. At 9 m wide
            // with the door on the right, the glass ends at 2.33 and the door starts at 2.65.
            foreach (var bay in glazed)
                scenery.Picture(bay - doorSide * 0.8f, 0.45f, new Vector2((width - 2.6f) / glazed.Length - 0.15f, 2.2f),
                    Facades.Display(display));

            // The board is 0.8 m high and so ends at 3.95, just under the top of the timber, and
            // starts just above the awning.
            scenery.Sign(0, 3.15f, 4.8f, name);
            if (random.Chance(0.72f))
                scenery.Awning(width - 0.7f, 3.1f, random.Chance(0.5f) ? colour : random.Pick(Buildings.Accents));
            scenery.Glow.Tile(new Vector3(0, 0.06f, -1), new Vector2(width + 2, 6), CitySurfaces.LampColour.Shaded(0.25f));
        }

        public void Awning(float width, float height, Colour colour, float reach = 1.4f)
        {
            // Setting the lowest bit makes the count odd, so both end stripes take the shop's
            // colour: 5 m gives 6, then 7. It also keeps a very narrow awning from dividing by
            // zero.
            var stripes = (int)(width / 0.75f) | 1;
            var (across, slope, hem) = (Vector3.Right * width / stripes, new Vector3(0, -0.55f, -reach), Vector3.Down * 0.24f);
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                var (top, cloth) = (new Vector3(-width / 2, height, 0) + across * stripe, stripe % 2 == 0 ? colour : Palette.White);
                scenery.Props.Face(cloth, top + slope, top, top + across, top + across + slope);
                scenery.Props.Face(cloth, top + slope + hem, top + slope, top + slope + across, top + slope + across + hem);
            }

            var corner = new Vector3(width / 2, height, 0);
            // The underside, one darker face with its corners in the opposite order to the
            // stripes, so that it faces down.
            scenery.Props.Face(colour.Shaded(0.7f), corner + slope, corner, corner with { X = -corner.X },
                corner with { X = -corner.X } + slope);
            // The cheek that closes an end. Its last corner drops by the hem and the slope's 0.55
            // m, which keeps the lower edge level.
            scenery.Props.BothSides(() =>
                scenery.Props.Cloth(colour, corner, corner + slope, corner + slope + hem, corner + hem + Vector3.Down * 0.55f));
        }

        public void Balcony(float x, float y, float width, Colour colour)
        {
            scenery.Props.Box(new Vector3(x, y, -0.55f), new Vector3(width, 0.16f, 1.1f), Palette.White);
            // A solid block whose darker top reads as the space inside the parapet.
            scenery.Props.Block(new Vector3(x, y, -0.55f), new Vector3(width - 0.1f, 0.9f, 1), colour, colour.Shaded(0.55f));
        }
    }
}
