/*
 * Keeps two counters and redraws the text after each change. SumNode raises the total and
 * NodeChange the steps done, so from zero three SumNode calls and one NodeChange show "1/3".
 */
namespace Kerbside.Game.Level;

/// <summary>A text that counts a script's steps, as "done/total".</summary>
public sealed class NodeCalculate : Component
{
    private static NodeCalculate? _instance;

    public int sum;
    public int currnum;
    public UiText showtext = null!;

    /// <summary>
    /// The found object is cached; once it no longer exists, IfExists yields null and the scene is
    /// searched again.
    /// </summary>
    public static NodeCalculate? GetInstance => _instance = _instance.IfExists() ?? SceneObject.Find<NodeCalculate>();

    public void UpdateShowNode() => showtext.Text = $"{currnum}/{sum}";

    public void SumNode()
    {
        sum++;
        UpdateShowNode();
    }

    public void NodeChange()
    {
        currnum++;
        UpdateShowNode();
    }

    protected override void OnStart() => UpdateShowNode();
}
