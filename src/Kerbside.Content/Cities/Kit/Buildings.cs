/*
 * Chooses and places the building for a lot, and holds the colours and basic parts that the
 * builders share. OnLot seeds a Random from the lot, enters the lot's frame and hands both to one
 * builder, so the same lot yields the same building again. Builders raise their walls with Shell,
 * which also registers the solid volume, and finish with parts such as Cornice and Chimney. The
 * colour tables are built from one another as the class is initialised, so their order of
 * declaration matters.
 */
namespace Kerbside.Content.Cities;

/// <summary>
/// Ordinary buildings, each different by its random source. One fills a plot of the given width and depth whose front
/// edge is centred on the origin, and faces -z.
/// </summary>
public static partial class Buildings
{
    /// <summary>Metres that walls go on below the ground floor, for plots on a slope.</summary>
    private const float Footing = 4;

    public static IReadOnlyList<Colour> Accents { get; } = [Palette.Red, Palette.Teal, Palette.Orange,
        Palette.Blue, Palette.Leaf, Palette.Yellow];

    /// <summary>
    /// Stone, Terracotta and Slate must stay above Rustic, Urban and Roofs, which read them: static
    /// initialisers run from top to bottom, and one moved below would still hold its default value
    /// when read.
    /// </summary>
    public static Colour Stone { get; } = Palette.Concrete.LerpTo(Palette.Sand, 0.4f);

    public static Colour Terracotta { get; } = Palette.Brick.LerpTo(Palette.Orange, 0.3f);

    public static Colour Slate { get; } = Palette.Asphalt.LerpTo(Palette.Navy, 0.25f).Shaded(1.15f);

    private static readonly Colour[] Seaside =
    [
        Palette.Coral, Pale(Palette.Yellow, 0.3f), Palette.Sky, Palette.Mint, Palette.White,
        Pale(Palette.Teal, 0.3f), Palette.Cream,
        Pale(Palette.Red, 0.15f), Pale(Palette.Blue, 0.3f), Pale(Palette.Orange, 0.3f),
        Pale(Palette.Coral, 0.5f), Pale(Palette.Plum, 0.5f),
    ];

    /// <summary>
    /// Cream is listed twice to make it twice as likely as any other single entry.
    /// </summary>
    private static readonly Colour[] Rustic =
        [Palette.White, Palette.Cream, Palette.Cream, Palette.Sand, Stone, Pale(Palette.Coral, 0.55f), Pale(Palette.Yellow, 0.55f)];

    private static readonly Colour[] Urban =
    [
        Palette.Brick, Terracotta, Palette.Sand, Palette.Cream, Palette.White, Pale(Palette.Brick, 0.3f), Pale(Palette.Teal, 0.45f),
        Pale(Palette.Navy, 0.5f), Palette.Coral, Pale(Palette.Yellow, 0.4f),
    ];

    /// <summary>
    /// Of six places, terracotta and slate take two each.
    /// </summary>
    private static readonly Colour[] Roofs = [Terracotta, Terracotta, Palette.Brick, Slate, Slate,
        Palette.Brick.LerpTo(Palette.Wood, 0.6f)];

    public static void OnLot(Scenery scenery, Lot lot, CityCharacter character)
    {
        var random = new Random(lot.Seed);
        using var frame = scenery.At(lot.Pose);
        // The guarded cases must come before the plain Midtown one. An OldTown lot off the street
        // matches no case and falls through to House, which then gets no garden because IsOnStreet
        // is false.
        switch (lot.District)
        {
            case District.OldTown when lot.IsOnStreet:
                TownHouse(scenery, lot.Size, character, random);
                break;
            case District.Midtown when lot.IsOnStreet:
                Apartments(scenery, lot.Size, random);
                break;
            case District.Midtown:
                BackBlock(scenery, lot.Size, random);
                break;
            case District.Towers:
                Tower(scenery, lot.Size, lot.IsOnStreet, random);
                break;
            case District.Docks:
                Warehouse(scenery, lot.Size, random);
                break;
            default:
                House(scenery, lot.Size, character, lot.IsOnStreet, random);
                break;
        }
    }

    /// <summary>Solid walls on a stone plinth.</summary>
    public static void Shell(Scenery scenery, Vector3 foot, Vector3 size, Colour colour)
    {
        scenery.Bulk.Walls(foot, size, colour);
        // The plinth stands 3 cm proud of the walls on each side and rises 0.45 above the foot,
        // while its lower part covers the footing.
        scenery.Bulk.Block(foot + Vector3.Down * Footing, new Vector3(size.X + 0.06f, Footing + 0.45f, size.Z + 0.06f),
            Stone.Shaded(0.8f));
        // The solid starts at the bottom of the footing and is made taller by the same amount, so
        // that its top still meets the top of the walls.
        scenery.AddSolid(foot + Vector3.Down * Footing, size + Vector3.Up * Footing, occludes: true);
    }

    /// <summary>A flat roof behind a projecting cornice.</summary>
    public static void Cornice(Scenery scenery, Vector3 foot, Vector2 plan, Colour colour)
    {
        // Flares out by 0.35 on each side from 0.3 below the foot to 0.1 above it, where the block
        // takes over at the same width. The finished roof lies 0.5 above the foot, a height that
        // Mansard relies on.
        scenery.Bulk.Taper(foot + Vector3.Down * 0.3f, plan, plan + new Vector2(0.7f), 0.4f, colour.Shaded(0.9f));
        scenery.Bulk.Block(foot + Vector3.Up * 0.1f, new Vector3(plan.X + 0.7f, 0.4f, plan.Y + 0.7f), colour, Palette.Steel);
    }

    private static Colour Pale(Colour colour, float share) => colour.LerpTo(Palette.White, share);

    /// <summary>
    /// A character without a table of its own, such as Downtown, gets the urban colours.
    /// </summary>
    private static Colour WallColour(CityCharacter character, Random random) =>
        random.Pick(character switch { CityCharacter.Harbour => Seaside, CityCharacter.Village => Rustic, _ => Urban });

    /// <summary>
    /// Builds two versions for different viewing reaches: near, a stack with a cap, and far, a
    /// single block.
    /// </summary>
    private static void Chimney(Scenery scenery, Vector3 foot, float height)
    {
        using (scenery.Bulk.Only(Reach.Near))
        {
            scenery.Bulk.Block(foot, new Vector3(0.8f, height, 1.1f), Palette.Brick.Shaded(0.9f));
            scenery.Bulk.Block(foot + Vector3.Up * height, new Vector3(1, 0.25f, 1.3f), Stone, Palette.Charcoal);
        }

        // As tall as the near stack and its 0.25 cap together, and between the two in width, so
        // the outline barely changes when one version replaces the other.
        using (scenery.Bulk.Only(Reach.Far)) scenery.Bulk.Block(foot, new Vector3(0.9f, height + 0.25f, 1.2f), Palette.Brick.Shaded(0.9f));
    }
}
