namespace QZHintInfo;

/// <summary>The overlay for hints and black fades.</summary>
public sealed class HintInfoManage : Component
{
    public static void PlayBlackEffect(float keepTime, float fadeTime, Action? atBlack, Action? after) { }
}
