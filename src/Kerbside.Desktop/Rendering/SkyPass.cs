namespace Kerbside.Desktop.Rendering;

/// <summary>Paints the sky, with its sun, clouds and stars, wherever nothing solid has been drawn.</summary>
internal sealed class SkyPass(GpuAssets assets, Filters filters)
{
    private const int NoiseSize = 256;
    private const double DriftSeconds = 900; // for the clouds to come round again

    private readonly Lazy<Shader> day = new(() => new Shader("cover.vert", "sky.frag", "SKY"));
    private readonly Lazy<Shader> night = new(() => new Shader("cover.vert", "sky.frag", "SKY", "STARS"));
    private readonly Task<Texture> clouds = Task.Run(PaintClouds);

    public void Draw(View view)
    {
        var air = view.Atmosphere;
        var shader = (air.NightGlow > 0 ? night : day).Value;
        var halfHeight = MathF.Tan(view.Camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var lens = Matrix4x4.CreateScale(halfHeight * view.Area.Width / view.Area.Height, halfHeight, 1);

        shader.Use();
        shader.SetDaylight(view);
        shader.Set(Uniform.ToWorld, Surface.Flip * lens * Matrix4x4.CreateFromQuaternion(view.Rotation));
        shader.Set(Uniform.Weather, new Vector3(air.CloudCover, air.NightGlow, (float)(Time.RealElapsed / DriftSeconds % 1)));
        assets.Bind(Shader.PictureUnit, clouds.Result);
        new Pipeline(DepthUse.Test).Apply();
        filters.Cover();
    }

    private static Texture PaintClouds()
    {
        var random = new Random(11);
        var density = new float[NoiseSize, NoiseSize];
        foreach (var (cells, weight) in (ReadOnlySpan<(int, float)>)[(6, 0.5f), (13, 0.27f), (29, 0.14f), (61, 0.09f)])
            AddOctave(density, random, cells, weight);

        var texture = new Texture(NoiseSize, NoiseSize) { Repeats = true, Mipmaps = false };
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, NoiseSize);
            texture.Pixels[i] = new Colour(density[y, x], density[(y + 2) % NoiseSize, (x + 2) % NoiseSize], 0);
        }

        return texture;
    }

    /// <summary>Adds smooth noise that tiles, with so many bumps along a side.</summary>
    private static void AddOctave(float[,] density, Random random, int cells, float weight)
    {
        var knots = new float[cells * cells];
        foreach (ref var knot in knots.AsSpan()) knot = random.NextSingle();

        for (var i = 0; i < density.Length; i++)
        {
            var (y, x) = Math.DivRem(i, NoiseSize);
            var (u, v) = ((float)x * cells / NoiseSize, (float)y * cells / NoiseSize);
            density[y, x] += weight * Scalar.SmoothStep(Row((int)v, u), Row((int)v + 1, u), v % 1);
        }

        float Row(int row, float u) =>
            Scalar.SmoothStep(knots[row % cells * cells + (int)u], knots[row % cells * cells + ((int)u + 1) % cells], u % 1);
    }
}
