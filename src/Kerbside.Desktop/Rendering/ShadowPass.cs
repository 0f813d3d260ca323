namespace Kerbside.Desktop.Rendering;

/// <summary>Draws a view's casters as the sun sees them, into the one shadow map that all views share.</summary>
internal sealed unsafe class ShadowPass
{
    private const float SlopeBias = 1.5f;

    private readonly Shader solid = new("shadow.vert", "shadow.frag");
    private readonly Lazy<Shader> cutout = new(() => new Shader("shadow.vert", "shadow.frag", "CUTOUT"));
    private readonly uint frame = Gl.Make(Gl.GenFramebuffers);
    private readonly GpuAssets assets;
    private readonly int texels;

    public ShadowPass(GpuAssets assets, Quality quality)
    {
        (this.assets, texels) = (assets, quality.ShadowTexels);

        // The map stays bound to its own unit for good.
        var map = Gl.Make(Gl.GenTextures);
        Gl.ActiveTexture(Gl.Texture0 + Shader.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, map);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, texels, texels, 0, Gl.DepthComponent, Gl.Float, null);
        GpuTexture.SetSampling(Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.ActiveTexture(Gl.Texture0);

        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, map, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public void Draw(View view)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        Gl.Viewport(0, 0, texels, texels);
        new Pipeline(DepthUse.TestAndWrite).Apply();
        Gl.Clear(Gl.DepthBit);

        foreach (ref readonly var item in view.Casters)
        {
            var material = item.Material;
            var picture = material.Blend == Blend.Cutout ? material.Texture : null;
            var shader = picture is null ? solid : cutout.Value;
            shader.Use();
            shader.Set(Uniform.ToClip, item.ToWorld * view.ToShadow);
            if (picture is not null)
            {
                shader.Set(Uniform.UvTransform, MeshPass.UvTransformOf(material));
                assets.Bind(Shader.PictureUnit, picture);
            }

            new Pipeline(DepthUse.TestAndWrite, MeshPass.FacingOf(item, flipped: false), DepthOffset: SlopeBias).Apply();
            assets.Draw(item.Mesh, item.Part);
        }
    }
}
