namespace Kerbside.Desktop.Rendering;

/// <summary>
/// Paints the sky, with its sun, clouds and stars, wherever nothing solid has been drawn. Below the horizon it is the
/// horizon's colour all over, which the view is cleared to, so only the rows that reach above it are painted: a
/// software driver pays for testing every pixel of the cover against the depth of what was drawn.
/// </summary>
internal sealed class SkyPass(GpuAssets assets, Filters filters)
{
    private const int NoiseSize = 256;
    private const double DriftSeconds = 900; // for the clouds to come round again

    private readonly Lazy<Shader> day = new(() => new Shader("cover.vert", "sky.frag", "SKY"));
    private readonly Lazy<Shader> night = new(() => new Shader("cover.vert", "sky.frag", "SKY", "STARS"));
    private readonly Task<Texture> clouds = Task.Run(PaintClouds);

    /// <summary>The sky where it lies below the horizon, to clear the view to.</summary>
    public static Colour BelowHorizon(View view) => (view.Atmosphere.SkyHorizon * view.Atmosphere.SkyTint) with { A = 1 };

    /// <summary>
    /// The rows of the viewport, as a share of its height from the bottom, in which some gaze is above the horizon.
    /// The height of a gaze is linear across the screen, so it is enough to know its slopes.
    /// </summary>
    public static (float Low, float High) RowsAboveHorizon(Matrix4x4 toWorld)
    {
        float HeightAt(float x, float y) => Vector3.TransformNormal(new Vector3(x, y, 1), toWorld).Y;
        var middle = HeightAt(0, 0);
        var (across, up) = (HeightAt(1, 0) - middle, HeightAt(0, 1) - middle);

        // At a row, the gaze is highest at one side or the other.
        var highest = middle + Math.Abs(across);
        if (Math.Abs(up) < 1e-6f) return highest > 0 ? (0, 1) : (0, 0);

        var horizon = (Math.Clamp(-highest / up, -1, 1) + 1) / 2;
        return up > 0 ? (horizon, 1) : (0, horizon);
    }

    public void Draw(View view, Surface surface)
    {
        var air = view.Atmosphere;
        var shader = (air.NightGlow > 0 ? night : day).Value;
        var halfHeight = MathF.Tan(view.Camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var lens = Matrix4x4.CreateScale(halfHeight * view.Area.Width / view.Area.Height, halfHeight, 1);
        var toWorld = Surface.Flip * lens * Matrix4x4.CreateFromQuaternion(view.Rotation);
        var (low, high) = RowsAboveHorizon(toWorld);
        if (high <= low) return;

        shader.Use();
        shader.SetDaylight(view);
        shader.Set(Uniform.ToWorld, toWorld);
        shader.Set(Uniform.Weather, new Vector3(air.CloudCover, air.NightGlow, (float)(Time.RealElapsed / DriftSeconds % 1)));
        assets.Bind(Shader.PictureUnit, clouds.Result);
        new Pipeline(DepthUse.Test).Apply();
        surface.Band(view.Area, low, high);
        filters.Cover();
        surface.Begin(view.Area);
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
