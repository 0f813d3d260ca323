namespace Kerbside.Engine.Graphics;

/// <summary>While it is enabled, blurs what the camera on the same object has drawn. The canvases stay sharp.</summary>
public sealed class CameraBlur : Component
{
    /// <summary>1 leaves only large shapes, as a backdrop for a menu.</summary>
    public float Strength { get; set; } = 1;
}
