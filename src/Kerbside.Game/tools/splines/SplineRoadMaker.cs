namespace Kerbside.Game.Tools;

/// <summary>Carries a road's settings. It makes no mesh: the streets come from the city kit.</summary>
public sealed class SplineRoadMaker : SplineMeshMaker
{
    public float roadWidth = 12;
    public SectionVerticeUvMode uvMode = SectionVerticeUvMode.ControlPointPosition;
}
