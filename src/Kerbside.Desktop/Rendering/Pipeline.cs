namespace Kerbside.Desktop.Rendering;

internal enum DepthUse { Ignore, Test, TestAndWrite }

internal enum Facing { Both, Clockwise, Anticlockwise }

/// <summary>The fixed-function state of a draw. Only changes reach the driver, for which each one is costly.</summary>
/// <param name="Depth">How the depth buffer is used.</param>
/// <param name="Facing">Which way round the kept triangles run in the target.</param>
/// <param name="Blends">Premultiplied blending, under which an alpha of 0 adds.</param>
/// <param name="DepthOffset">Negative pulls towards the camera.</param>
internal readonly unsafe record struct Pipeline(
    DepthUse Depth = DepthUse.Ignore, Facing Facing = Facing.Both, bool Blends = false, float DepthOffset = 0)
{
    private static Pipeline? applied;

    public void Apply()
    {
        if (applied == this) return;
        if (applied is null) Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);

        applied = this;
        Gl.Switch(Gl.DepthTest, Depth != DepthUse.Ignore);
        Gl.DepthMask(Depth == DepthUse.TestAndWrite ? (byte)1 : (byte)0);
        Gl.Switch(Gl.CullFace, Facing != Facing.Both);
        Gl.FrontFace(Facing == Facing.Clockwise ? Gl.Clockwise : Gl.Anticlockwise);
        Gl.Switch(Gl.Blending, Blends);
        Gl.Switch(Gl.PolygonOffsetFill, DepthOffset != 0);
        Gl.PolygonOffset(DepthOffset, 2 * DepthOffset);
    }
}
