namespace Kerbside.Content.Cities;

/// <summary>A city's best view, with only the blocks that show in it: far less to build and to hold than the city.</summary>
internal sealed record Postcard(Vector3 Eye, Vector3 Subject, IReadOnlyList<CityBlock> Blocks, Model Water)
{
    public const float FieldOfView = 32; // degrees

    /// <summary>Metres from the eye within which there is scenery.</summary>
    public const float Reach = 400;

    /// <summary>Of half the picture's width, which is twice its height.</summary>
    private const float Slope = 0.6f;

    /// <summary>Slow; any thread may ask.</summary>
    public static Postcard Of(string city)
    {
        var plan = CityPlan.Of(city);
        var (eye, subject) = plan.Character switch
        {
            CityCharacter.Harbour => (new Vector3(100, 20, 70), new Vector3(10, 5, 165)),
            CityCharacter.Downtown => (new Vector3(70, 30, -10), new Vector3(178, 32, 135)),
            _ => (new Vector3(-5, 32, 120), new Vector3(70, 16, 230)),
        };

        var ahead = Vector2.Normalize((subject - eye).XZ);
        return new Postcard(eye, subject, CityModel.Part(plan, IsInView), Landscape.Water(plan));

        bool IsInView(Vector2 middle)
        {
            var offset = middle - eye.XZ;
            var (depth, aside) = (Vector2.Dot(offset, ahead), MathF.Abs(offset.X * ahead.Y - offset.Y * ahead.X));
            return offset.Length() < Reach && aside < Slope * depth + 0.8f * Works.BlockSize;
        }
    }

    public void Place(SceneObject parent)
    {
        foreach (var block in Blocks) block.Scenery.Place("Block", parent);
        Water.ShowOn(parent.AddChild("Water")).CastsShadows = false;
    }
}
